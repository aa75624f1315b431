/*
 * Opens the stage three times in one run: two plays end in death and a restart, and the third only
 * checks that nothing was left over. The second clears the hall first, so that the same walk gets
 * as far as the foreman.
 */
namespace Vornik.Workbench;

/// <summary>Loses the foundry by walking straight at the foreman's jig, past the smelters and into the pit.</summary>
internal sealed class Stage4LostWalkthrough : FoundryWalkthrough
{
    protected override void Furnish(GameUser profile) => profile.language = "es";

    protected override void Play()
    {
        OpenAfresh();
        TakeLaser();
        WalkTo(Gate.X, 9.6f);
        // Click returns once the input is taken, not on arrival, so Die watches the walk itself.
        Click(34, 24);
        Die();
        Expect("a smelter saw the player first", Agent("foreman").health == 100);
        Restart();

        OpenAfresh();
        TakeLaser();
        ClearHall();
        WalkTo(12, 24);
        Click(34, 24);
        WaitUntil("the foreman charges", () => Foreman.currentState == Foreman.stateFallowingTargetRunning, 60);
        Shot("charge");
        Die(ByTheForeman);
        Restart();

        OpenAfresh();
        Expect("the foreman and the smelters are back", Agent("foreman").health == 100 && !Agent("smelter").HasDied);
        Shot("again");
    }

    /// <summary>
    /// A call without arguments picks this method over the inherited Restart with its optional
    /// scene, so the world is not disposed and set up again by the base class.
    /// </summary>
    private void Restart() => Reload("LostContractsOptions/btn_restart");

    private void OpenAfresh()
    {
        SkipOpening();
        Expect("the stage starts afresh", !CheckpointFolder.Exists && SlotOf(Vornik.Content.Kit.WeaponKind.LaserGun) == 0);
    }
}
