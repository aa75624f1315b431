namespace Vornik.Workbench;

/// <summary>
/// A return to the map after a crash cut the saved game and its checkpoint short: the player is told, the damaged
/// file is kept aside, and a new game begins.
/// </summary>
internal sealed class DamagedSaveWalkthrough : Walkthrough
{
    private const string Profile = Constants.userInformationFileName + ".json";

    protected override string FirstScene => SceneNames.Map;

    protected override void Prepare()
    {
        var nodes = MapInfo.LoadInitial().nodes;
        var user = new GameUser { language = "en", currentMainMapLevelLocation = GrapMapNode.NameOf(OutpostsNode) };
        user.updateProgress(nodes);
        foreach (var stage in nodes[OutpostsNode].stages.Take(3)) StageProgress.RecordWin(user, nodes[OutpostsNode], stage);
        ProfileFile.Save(user);
        CheckpointFolder.TryReplace([(CheckpointFolder.LevelRecord, new SaveLevelData { levelNumber = "3" })]);
        DataBreaker.Break(Host.Files, BrokenData.Cut);
    }

    protected override void Play()
    {
        WaitForMap();
        WaitUntil("the player is told", () => Shows("No se pudo leer tu partida: comienza una nueva"));
        Wait(0.3f);
        Shot("told");
        Expect("the damaged game is kept aside", Host.Files.FileExists(Profile + ".unreadable"));

        EnterMap();
        OpenSelector();
        Expect("a new game has only the first stage", CanChooseStage(0) && !CanChooseStage(1));
        Expect("there is nothing to resume", !CanPress("StageSelectorMenu/btn_checkpoint"));
        Shot("new-game");
        CloseSelector();
        Restart(SceneNames.Map);
        WaitForMap();
        Expect("the new game has been kept", !Shows("No se pudo leer") && ProfileFile.Load().language == "es");
    }
}
