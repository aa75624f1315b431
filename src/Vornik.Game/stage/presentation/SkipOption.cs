namespace Vornik.Game.Stage;

/// <summary>A button that is on the screen only while there is something to cut short.</summary>
public abstract class SkipOption : Component
{
    [SceneData] public SceneObject panelOption = null!;

    public void activeOption()
    {
        panelOption.Active = true;
        Require<Translator>().refreshTranslations();
    }

    public void desactiveOption() => panelOption.Active = false;

    public abstract void onSkipPresentation();

    protected override void Start() => desactiveOption();
}
