namespace Vornik.Content.Kit;

/// <summary>All that the main menu needs besides its scenery: the start-up, the music and the panels.</summary>
public static class MenuFrame
{
    [Template("main-menu")]
    public static SceneObject Create()
    {
        var frame = new SceneObject("main-menu");
        frame.AddChild(new SceneObject(nameof(InitialOrchestrator)).With(
            new InitialOrchestrator(),
            new AudioSource { Clip = Music.Menu, Loop = true, IsPositional = false, PlayOnStart = true }));
        frame.AddChild(MenuPanels.Create());
        frame.AddChild(LoadingPanel.Create());
        frame.AddChild(ToastPanel.Create());
        return frame;
    }
}
