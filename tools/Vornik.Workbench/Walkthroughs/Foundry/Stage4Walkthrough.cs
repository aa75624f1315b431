namespace Vornik.Workbench;

/// <summary>The laser from the bay, the smelters from the gate, the foreman from the gallery, and the last piece.</summary>
internal sealed class Stage4Walkthrough : FoundryWalkthrough
{
    /// <summary>Plays the stage from its first frame, without the film, until its last summary is closed.</summary>
    public void Win()
    {
        SkipOpening();
        PlayThrough();
    }

    protected override void Play()
    {
        WatchOpening(lastPhase: "phaseIV");
        PlayThrough();
        WaitForScene("28");
    }

    private void PlayThrough()
    {
        TakeLaser();
        EnterHall();
        ClearHall();
        EnterGallery();
        BringDownForeman();
        TakePiece();
        WatchOutro();
        CloseSummary();
    }
}
