namespace Vornik.Workbench;

/// <summary>The player dies after each of the foundry's checkpoints, continues from it, and wins.</summary>
internal sealed class Stage4CheckpointsWalkthrough : FoundryWalkthrough
{
    protected override void Play()
    {
        SkipOpening();
        TakeLaser();
        EnterHall();
        Click(6, 20);
        Die();
        Continue("hall-gate");
        Expect("the laser is kept", SlotOf(Vornik.Content.Kit.WeaponKind.LaserGun) > 0);

        ClearHall();
        EnterGallery();
        WalkTo(12, 24);
        Click(34, 24);
        Die(ByTheForeman);
        Continue("gallery-gate");
        Expect("the smelters stay dead", Find.Named("smelter") is null && Find.Named("pourer") is null);

        // The cells were taken after the save, so they are back on their stand.
        Use("laser-cells");
        WalkTo(Hideout.X, Hideout.Z);
        BringDownForeman();
        TakePiece();
        WatchOutro();
        CloseSummary();
        WaitForScene("28");
    }

    private void Continue(string checkpoint)
    {
        Reload("LostContractsOptions/btn_continue");
        WaitForControl();
        Shot($"back-at-{checkpoint}");
        Expect($"the player is back at {checkpoint}", Player.Position.DistanceTo(Find.Required(checkpoint).Position) < 1.5f);
    }
}
