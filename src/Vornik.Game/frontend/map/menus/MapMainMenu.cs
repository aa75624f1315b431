namespace Vornik.Game.Frontend;

/// <summary>
/// The world map's own menu, which is its first child, and the button that opens it, which is its second.
/// </summary>
public class MapMainMenu : AnimatedPanel
{
    [SceneData] public SceneObject mainBtn = null!;
    public bool showingSpecialResurces;

    private Animator mapMainMenuAnimator = null!;
    private MainOrchestrator mainOrchestrator = null!;

    public void onHiddeMainButton() => mapMainMenuAnimator.SetBool("show", false);

    public void onShowMainButton() => mapMainMenuAnimator.SetBool("show", true);

    public void onMainButtonPressed()
    {
        IsOpen = mainOrchestrator.IsPaused = true;
        mainBtn.Active = showingSpecialResurces = false;
    }

    public void onContinueButtonPressed()
    {
        IsOpen = mainOrchestrator.IsPaused = false;
        mainBtn.Active = true;
    }

    public void onExitButtonPressed()
    {
        IsOpen = false;
        onHiddeMainButton();
        Find.Required<GeneralLoadPanel>().showAndLoad(SceneNames.MainMenu);
    }

    /// <summary>Swaps the menu for the view of the resources; called again, it lets the map run.</summary>
    public void showSpecialResources()
    {
        IsOpen = false;
        mainOrchestrator.IsPaused = showingSpecialResurces = !showingSpecialResurces;
    }

    public void onContinueButtonPressedStage15()
    {
        IsOpen = mainOrchestrator.IsPaused = false;
        StageSelectorMenu.ShowSpecialStage(false);
        Find.Required<StageSelectorMenu>().showAgain();
    }

    protected override void Start()
    {
        mapMainMenuAnimator = Owner.Children[1].Require<Animator>();
        mainOrchestrator = Find.Required<MainOrchestrator>();
    }
}
