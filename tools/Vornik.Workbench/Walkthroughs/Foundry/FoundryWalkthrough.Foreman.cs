using Vornik.Content.Kit;

namespace Vornik.Workbench;

// The fight with the foreman, from the gallery.
internal abstract partial class FoundryWalkthrough
{
    /// <summary>Where the gallery's wall stands between the player and the whole of the pit.</summary>
    protected static readonly Vector3 Hideout = new(19.5f, 0, 12.6f);

    /// <summary>A railing's gap, from which the foreman's jig is within the laser's reach.</summary>
    protected static readonly Vector3 Loophole = new(25, 0, 15.3f);

    /// <summary>His fist, or his eye when the fist misses.</summary>
    protected static readonly VornikAvatarDeathMotive[] ByTheForeman =
        [VornikAvatarDeathMotive.WEAPON_DEAD, VornikAvatarDeathMotive.ELECTROCUTION_DEAD];

    protected static MiniBossVornikAvatarStateManager Foreman =>
        Find.Required("foreman").Require<MiniBossVornikAvatarStateManager>();

    /// <summary>Four hits from the railing, each followed by a dash behind the wall before the foreman answers.</summary>
    protected void BringDownForeman()
    {
        var foreman = Foreman;
        for (int hit = 1; !foreman.miniBossIsDead; hit++)
        {
            Expect("four hits are enough", hit <= 4);
            // He stands still only while he works at his jig, and a beam that is fired at a walker misses.
            WaitForWork("foreman", stop: 1);
            WalkTo(Loophole.X, Loophole.Z);
            FireLaser("foreman");
            if (hit == 1) Shot("hit");

            // A last hit holds the view on his fall, and no dash is needed.
            if (foreman.miniBossIsDead) break;
            Click(Hideout);
            WaitUntil("the player is behind the wall", () => Player.Position.FlatDistanceTo(Hideout) < 0.6f);
            if (hit == 1)
            {
                WaitUntil("the eye answers", () => foreman.eyeLaser.Require<LineRenderer>().Enabled || foreman.miniBossIsDead);
                Shot("eye");
            }

            WaitUntil("the eye is out", () => !foreman.eyeLaser.Require<LineRenderer>().Enabled || foreman.miniBossIsDead);
        }

        WaitUntil("the laser brought him down", () => Goal("Foreman").completed, 10);
        Shot("foreman-down");
        ReadDialogue();
    }

    /// <summary>Clicks the target until the laser has fired at it, since it fires only once it has cooled.</summary>
    protected void FireLaser(string target)
    {
        if (Player.currentWeapon?.GetType().Name != nameof(WeaponKind.LaserGun))
            Draw(WeaponKind.LaserGun);
        int rounds = Player.getCurrentAmount();
        for (int click = 1; ; click++)
        {
            Click(target);
            if (Within(1.2f, () => Player.getCurrentAmount() < rounds))
                return;
            Expect($"the laser fires at {target}", click < 4);
        }
    }
}
