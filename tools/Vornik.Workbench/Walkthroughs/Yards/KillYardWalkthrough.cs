/*
 * Looks in vain for point 0 and the hologram while tarvel lives, then takes the cannon, shoots,
 * and reaches the point that the death reveals.
 */
using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>A chain that waits for a kill: nothing is revealed until the target falls.</summary>
internal sealed class KillYardWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "kill-yard";

    protected override void Play()
    {
        SkipOpening();
        Listen("opening");
        Expect("nothing is revealed while the target lives", !Within(2, () => Point(0).pointActive));
        Expect("the marks beyond the target are hidden", Find.Named("hologram") is null);

        Use("cannon-stand");
        WalkTo(7, 2);
        Fire(WeaponKind.Cannon, "tarvel");
        WaitUntil("the target is down", () => Agent("tarvel").HasDied);
        // One second is allowed, which ties the marks to the death and not to something later.
        WaitUntil("the marks beyond the target appear", () => Find.Named("hologram") is not null, seconds: 1);
        Draw(WeaponKind.Gauntlet);
        Reach(0, "revealed");
    }
}
