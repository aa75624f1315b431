/*
 * Covers three visits to the firefight stage, two that shoot guards with weapons from the stands
 * and one that clicks the actuators of traps. Take must come before Fire, which selects a weapon
 * by its slot in the bar. Fire returns after its picture without waiting for the target to die;
 * ExpectDeath waits for that and then compares the motive.
 */
using Vornik.Content.Kit;
using static Vornik.Game.Agents.VornikAvatarDeathMotive;

namespace Vornik.Workbench;

// The player's side: the bar holds the gauntlet and three more, so the fourth weapon needs a visit of its own.
internal sealed partial class FirefightWalkthrough
{
    private void ThreeQuietWeapons()
    {
        Take(WeaponKind.CannonSoft);
        Take(WeaponKind.LaserGun);
        Take(WeaponKind.MPEMLauncher);

        WalkTo(12.9f, 5);
        Fire(WeaponKind.MPEMLauncher, "north-target", pictureAfter: 1.2f);
        // This has to be seen before the next weapon is fired, since the laser kills the same
        // guard.
        WaitUntil("the transmitter is heard", () =>
            Guard("north-target").currentPriority == GuardPriority.Transmission);

        WalkTo(10.5f, 5);
        Fire(WeaponKind.LaserGun, "north-target", pictureAfter: 0.05f);
        ExpectDeath("north-target", WEAPON_DEAD);
        Fire(WeaponKind.CannonSoft, "south-target", pictureAfter: 0.7f);
        ExpectDeath("south-target", WEAPON_DEAD);
    }

    private void TheCannon()
    {
        Take(WeaponKind.Cannon);
        WalkTo(9, 4);
        Fire(WeaponKind.Cannon, "north-target", pictureAfter: 0.35f);
        ExpectDeath("north-target", WEAPON_DEAD);

        Expect("the shot was heard", Guard("listener").currentPriority == GuardPriority.Shot);
        Click(2, 6);
        Watch("listener", "stealth-walking-rifle", "drawn-by-the-shot");
        Watch("listener", "looking-around");
        // The player was sent off towards (2, 6), about 7.3 from (9, 4), so a guard within 1.5 of
        // the firing spot has followed the shot and not the player.
        Expect("it looks where the shot came from", Agent("listener").Position.FlatDistanceTo(new(9, 0, 4)) < 1.5f);
    }

    private void TheTraps()
    {
        (string Trap, VornikAvatarDeathMotive Motive, float Climax)[] traps =
        [
            ("explosion", EXPLOTION_DEAD, 0.2f), ("crash", SHOCK_DEAD, 0.3f), ("freeze", FREEZ_DEAD, 0.4f),
            ("burn", FIRE_DEAD, 0.5f), ("electrocute", ELECTROCUTION_DEAD, 0.5f),
        ];
        foreach (var (trap, motive, climax) in traps)
        {
            Click(Find.Required(trap).GetInTree<Actuator>()!);
            // The camera is moved before the wait, so that dragging it takes nothing from the
            // climax delay, which counts from the moment the victim is doomed.
            Centre(Find.Required(trap).Position);
            WaitUntil($"the {trap} trap strikes", () => Agent($"{trap}-victim").IsDoomed);
            Picture(trap, climax);
            ExpectDeath($"{trap}-victim", motive);
        }
    }

    private void Take(WeaponKind kind)
    {
        Use($"{kind}-stand");
        Expect($"the player has the {kind}", SlotOf(kind) > 0);
    }

    private void Fire(WeaponKind kind, string target, float pictureAfter)
    {
        // An earlier call returns once its round is spent and its picture taken, when the player
        // may still be in the firing state.
        WaitUntil("the last shot is over", () => Commands.currentState != Commands.stateFire);
        Centre((Player.Position + Agent(target).Position) / 2);
        Press($"W{SlotOf(kind)}");
        // Read after the button is pressed, so that the count is the chosen weapon's. From 5
        // rounds, the wait below ends only at exactly 4.
        int rounds = Player.getCurrentAmount();
        Click(target);
        WaitUntil($"the {kind} is fired", () => Player.getCurrentAmount() == rounds - 1);
        Picture(kind.ToString(), pictureAfter);
    }

    private void ExpectDeath(string name, VornikAvatarDeathMotive motive)
    {
        var victim = Agent(name);
        WaitUntil($"{name} is dead", () => victim.HasDied);
        Expect($"{name} died of {motive}", victim.deadMotive == motive);
    }
}
