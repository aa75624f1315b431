/*
 * Checks what beams do: the shooter's laser gun against agents and the mini boss, and the eye's
 * laser against the player. The gun tests fire through the base class and compare health, wounds
 * and deaths afterwards. The eye tests build an eye facing the player and differ in whether a
 * block stands between them or the laser is switched off.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Enemies.Weapons;

public sealed class LaserTests : FiringRangeTest
{
    [Fact]
    public void TheBeamHitsEveryoneOnceUpToTheFirstBlock()
    {
        var (mate, tough, sheltered) = (Agent(0, 2, Team.BLUE), Agent(0, 5, health: 250), Agent(0, 11));
        var (grazed, aside) = (Agent(0.6f, 9), Agent(1.2f, 8));
        // This wall has no Block, so the beam passes it and still reaches those behind. Only the
        // one at 10, which has a Block, shelters the last agent.
        Wall(0, 3);
        Wall(0, 10).Add<Block>();

        Fire(Arm(WeaponKind.LaserGun), sheltered.Chest);

        Assert.Equal((true, true), (mate.Death is not null, grazed.Death is not null));
        // One hit takes 100: 250 falls to 150 with a single wound, so the beam does not strike
        // twice while it lasts.
        Assert.Equal((150, 1), (tough.Avatar.health, tough.Wounds));
        Assert.Equal((null, null), (sheltered.Death, aside.Death));
        // The filter on CLONE picks the fired beam out from other projectiles of its type in the
        // scene.
        var beam = Find.All<LaseGunProjectile>().Single(each => each.type == ProjectileType.CLONE);
        // The block is 0.1 thick and centred at 10, so its near face, where the beam must end, is
        // at 9.95.
        Assert.Equal(Middle.Z + 9.95f, beam.Require<LineRenderer>().To.Z, 0.01f);
    }

    [Theory]
    [InlineData(WeaponKind.LaserGun)]
    [InlineData(WeaponKind.Cannon)]
    public void TheMiniBossLosesAQuarterToAHit(WeaponKind kind)
    {
        var brute = MiniBosses.MiniBoss();
        brute.Position = Middle + new Vector3(0, 0, 5);
        Scene.Add(brute);
        RunFrames();

        Fire(Arm(kind), brute.Position.Raised(0.6f));
        RunSeconds(0.5f);

        Assert.Equal(75, brute.Require<VornikAvatar>().health);
    }

    [Fact]
    public void TheMiniBossFallsToTheFourthBeam()
    {
        var brute = MiniBosses.MiniBoss();
        brute.Position = Middle + new Vector3(0, 0, 12);
        Scene.Add(brute);
        RunFrames();
        var (avatar, laser) = (brute.Require<VornikAvatar>(), Arm(WeaponKind.LaserGun, ammo: 4));

        List<float> healthAfterEach = [];
        for (int beam = 0; beam < 4; beam++)
        {
            Fire(laser, brute.Position.Raised(0.6f));
            // The pause separates the beams, so that each reading shows the loss from one hit:
            // 100, 75, 50, 25, 0.
            RunSeconds(3);
            healthAfterEach.Add(avatar.health);
        }

        Assert.Equal([75, 50, 25, 0], healthAfterEach);
        Assert.Equal(VornikAvatarDeathMotive.WEAPON_DEAD, avatar.deadMotive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEyeElectrocutesAPlayerWhoHasNoCover(bool hasCover)
    {
        var (eye, player) = (EyeOnThePlayer(), Player);
        if (hasCover)
            Wall(player.Position.X - Middle.X, player.Position.Z - Middle.Z + 1).Add<Block>();

        eye.fireLaser(1);
        RunSeconds(0.1f);

        Assert.Equal(hasCover ? 100 : 0, player.health);
        Assert.Equal(!hasCover, player.deadMotive == VornikAvatarDeathMotive.ELECTROCUTION_DEAD);
    }

    [Fact]
    public void AnEyeThatWasSwitchedOffStaysOff()
    {
        var eye = EyeOnThePlayer();

        eye.fireLaser(4);
        // No frame runs between the two calls, so the order to stop must also cancel a beam that
        // was only just asked for.
        eye.setDisableLazer();
        RunSeconds(1);

        Assert.Equal((100, false), (Player.health, eye.Require<LineRenderer>().Enabled));
    }

    private EyeLaser EyeOnThePlayer()
    {
        // The eye hangs 4 ahead of the player and is turned by 180 degrees to look back at them,
        // which leaves room for the wall at 1.
        var eye = Lasers.Eye();
        (eye.Position, eye.Rotation) = (Player.Position + new Vector3(0, 0.8f, 4), Rotations.Yaw(180));
        Scene.Add(eye);
        RunFrames();
        return eye.Require<EyeLaser>();
    }
}
