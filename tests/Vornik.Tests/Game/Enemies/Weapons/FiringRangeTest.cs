/*
 * Lays out a stage for weapon tests, with a blue shooter at Middle and helpers that place agents
 * and walls relative to it. A test arms the shooter, fires at a point, runs time and then reads
 * what each Dummy recorded. The dummies take no action of their own, so a change in their counters
 * comes from the shot under test.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Enemies.Weapons;

/// <summary>A stage on which mindless agents are shot at from the middle, along +z.</summary>
public abstract class FiringRangeTest : StageTest
{
    /// <summary>
    /// Offsets count from here: Agent(2, 4) stands at (16, 0, 12).
    /// </summary>
    protected static readonly Vector3 Middle = new(14, 0, 8);

    protected FiringRangeTest()
    {
        OpenStage();
        Shooter = Agent(0, 0, Team.BLUE);
    }

    protected Dummy Shooter { get; }

    protected Dummy Agent(float right, float ahead, Team team = Team.RED, float health = 100)
    {
        var dummy = new Dummy();
        var agent = AgentBody.Create("dummy", ZONE_RANGE.MILITARY_I, team).With(dummy);
        agent.Position = Middle + new Vector3(right, 0, ahead);
        Scene.Add(agent);
        // The frame lets Start register the dummy as a listener before a shot is fired. Health is
        // written afterwards, so that nothing set during that frame replaces it.
        RunFrames();
        dummy.Avatar.health = health;
        return dummy;
    }

    /// <summary>A thin wall across the line of fire.</summary>
    protected SceneObject Wall(float right, float ahead, float width = 1) => Scene.Add(
        new SceneObject("wall") { Position = Middle + new Vector3(right, 0, ahead) }
            .With(new BoxCollider { Center = new(0, 1, 0), Size = new(width, 2, 0.1f) }));

    protected Weapon Arm(WeaponKind kind, int ammo = 3, bool endless = false)
    {
        Shooter.Avatar.onTakeWeapon(Armoury.Weapon(kind, ammo, endless).Require<Weapon>());
        // Takes the last entry, so it relies on the new weapon having been added at the end of the
        // list.
        return Shooter.Avatar.weapons[^1];
    }

    protected void Fire(Weapon weapon, Vector3 target) =>
        weapon.fire(target, Shooter.Avatar.weapoCannonFirePositions, Shooter.Avatar);

    /// <summary>An agent's controller that only keeps count of what happens to it.</summary>
    protected sealed class Dummy : Component, IController
    {
        public VornikAvatar Avatar => Require<VornikAvatar>();

        public Vector3 Chest => Position.Raised(0.6f);

        /// <summary>
        /// Stays null until a death is announced, so tests read null as still alive.
        /// </summary>
        public VornikAvatarDeathMotive? Death { get; private set; }

        public int Wounds { get; private set; }

        public int Shots { get; private set; }

        public int Explosions { get; private set; }

        public int Transmissions { get; private set; }

        public void onDeadAnnounced(VornikAvatarDeathMotive deadMotive) => Death = deadMotive;

        public void onHurt(VornikAvatar? attacker) => Wounds++;

        public void onListendShot(Vector3 shotOrigin) => Shots++;

        public void onListendExplosion(Vector3 explosionOrigin) => Explosions++;

        public void onListendTransmition(Vector3 transmittionOrigin) => Transmissions++;

        /// <summary>
        /// Without this registration the counters would stay at 0 and Death at null, whatever hit
        /// the avatar.
        /// </summary>
        protected override void Start() => Avatar.addControllerListener(this);
    }
}
