namespace Vornik.Content.Kit;

/// <summary>All that every stage needs and none lays out: controller, registries, camera and panels.</summary>
public static class StageFrame
{
    /// <param name="music">The track of a contract. Any other stage plays the one that the map gives it.</param>
    /// <param name="heading">The compass angle that the camera looks along at first.</param>
    /// <param name="pitch">The camera's angle below the horizon, 55 unless a stage needs to see further.</param>
    /// <param name="distance">How far the camera stands from what it looks at, 21 unless a stage needs more room.</param>
    /// <param name="lead">How far ahead of the player the camera looks.</param>
    [Template("stage")]
    public static SceneObject Stage(
        StageKind kind = StageKind.Objectives, StageTrack music = StageTrack.Dock, float heading = 0,
        float pitch = CameraRigs.Pitch, float distance = CameraRigs.Distance, float lead = 0)
    {
        var stage = new SceneObject("stage");
        SceneObject[] parts =
        [
            Controller(kind, music),
            new SceneObject(nameof(AllianceManager)).With(new AllianceManager()),
            new SceneObject(nameof(PrisonerDeadCounter)).With(new PrisonerDeadCounter()),
            Pointers.Canvas(),
            new SceneObject(nameof(TouchEventManager)).With(new TouchEventManager()),
            CameraRigs.ForStage(heading, pitch, distance, lead),
            CameraRigs.MainCamera(),
            CameraRigs.GroundBeyondTheEdge(),
            ClickRipples.Pool(),
            new SceneObject(nameof(SeenBeat)).With(new SeenBeat()),
            Alarms.Manager(),
            Armoury.Create(),
            ToastPanel.Create(),
            BodyPanel.Create(),
            WeaponBar.Create(),
            .. MissionPanels.All(),
        ];
        foreach (var part in parts) stage.AddChild(part);
        return stage;
    }

    private static SceneObject Controller(StageKind kind, StageTrack music)
    {
        var controller = new SceneObject(Constants.orchestrator).With(
            new Orchestrator
            {
                levelMusic = [Music.Dock, Music.Club, Music.SignalStation, Music.CellBlock, Music.Foundry, Music.Boss],
                currentMapStage = new MapStage { musicIndex = (int)music },
            },
            new Translator(),
            new AudioSource { IsPositional = false },
            new Debuger3D());
        if (kind != StageKind.Conditions)
            controller.Add(new MapStageMeta { isContractsMap = true, isCampaignMap = kind == StageKind.Objectives });
        return controller;
    }
}
