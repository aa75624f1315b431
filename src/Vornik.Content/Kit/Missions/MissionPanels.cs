namespace Vornik.Content.Kit;

/// <summary>The panels that frame a mission, from its opening to its end.</summary>
public static class MissionPanels
{
    /// <summary>Every panel that a stage needs. Within a layer, the later covers the earlier.</summary>
    public static SceneObject[] All() =>
    [
        HeadsUp.Vitals(),
        HeadsUp.Instinct(),
        HeadsUp.CornerButtons(),
        SkipPanels.ForFlyOver(),
        SkipPanels.ForFilm(),
        PausePanels.Menu(),
        ExitQuestion.Build(),
        PausePanels.Objectives(),
        SummaryPanel.Create(),
        EndPanels.DefeatOptions(),
        EndPanels.Lost(),
        EndPanels.Win(),
        LoadingPanel.Create(),
    ];
}
