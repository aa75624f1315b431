namespace Vornik.Workbench;

/// <summary>
/// The landing dock on a full disk, in the longer language: the checkpoint and the win are not kept, the player is
/// told, and plays on.
/// </summary>
internal sealed class Stage0FullDiskWalkthrough : DockWalkthrough
{
    protected override bool HasRoom => false;

    protected override void Furnish(GameUser profile) => profile.language = "es";

    protected override void Prepare()
    {
        base.Prepare();
        Host.Files.IsFull = true;
    }

    protected override void Play()
    {
        SkipOpening();
        FollowLessons();
        EnterYard();
        CrossYard();
        WaitUntil("the checkpoint is said to be lost", () => Shows("No se pudo guardar el punto de control"));
        Wait(0.3f);
        Shot("checkpoint-lost");

        SlipPastOfficer();
        Click("coil");
        ReadDialogue();
        WaitUntil("the win is said to be lost", () => Shows("No se pudo guardar tu progreso"));
        Wait(0.3f);
        Shot("progress-lost");
        WaitForSummary();
        CloseSummary();

        WaitUntil("the next stage loads", () => World.Scene.Name == "1");
        var kept = ProfileFile.Load();
        Expect("the win lasts for this run", kept.funds == 250 && kept.currentIdStage == 1);
    }
}
