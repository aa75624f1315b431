namespace Vornik.Game.Stage;

/// <summary>Shows and hides the canvas on which the objectives' pointers are drawn.</summary>
public abstract class PointerCanvasOwner : Component
{
    [SceneData] public SceneObject? mainCanvas;
    public bool enableIndicatorManager;

    public void enablePointerCanvas() => Switch(true);

    public void disablePointerCanvas() => Switch(false);

    public bool isEnabled() => IsRunning;

    private void Switch(bool isOn)
    {
        enableIndicatorManager = isOn;
        mainCanvas?.Active = isOn;
    }
}
