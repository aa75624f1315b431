/*
 * Links the pause menu's buttons to the stage. showGameMenu hides the controls, stops tracking and
 * opens GameMenu, which pauses the orchestrator. The ways out close it through hide, whose
 * argument decides whether play resumes once the panel has gone. From there continueGame hands the
 * controls back, LeaveFor loads a scene, and showMissionResume passes HandBackControls on to the
 * summary.
 */
namespace Vornik.Game.Frontend;

/// <summary>What the menu button and the pause menu's buttons do.</summary>
public class GameMenuOptions : Component
{
    public bool showingSpecialResurces;
    public bool isZoomUp;
    public bool isZoomDown;

    private Orchestrator orchestrator = null!;
    private GameMenu gameMenu = null!;
    private ContractsACtions? contractsACtions;
    private ContractsInformation? contractsInformation;

    public void showGameMenu()
    {
        PlayerControls.Hide();
        // Cleared so that the next press of showSpecialResources pauses again instead of resuming.
        showingSpecialResurces = false;
        orchestrator.setEnableTrakingSystem(false);
        gameMenu.show();
        SwitchBars(true);
    }

    public void continueGame()
    {
        gameMenu.hide(true);
        orchestrator.setEnableTrakingSystem(true);
        HandBackControls();
    }

    /// <summary>
    /// Loads the running scene again and leaves the checkpoint folder as it is, unlike reoobotGame.
    /// </summary>
    public void loadLastCheckpoint() => LeaveFor(Scene.Name);

    public void reoobotGame()
    {
        // Goes before the load, so that the new scene finds no checkpoint.
        CheckpointFolder.Discard();
        LeaveFor(Scene.Name);
    }

    /// <summary>
    /// With no MapStageMeta in the scene the pattern fails, and the way leads to the map.
    /// </summary>
    public void exitGame() =>
        LeaveFor(Find.One<MapStageMeta>() is { IsContractOnly: true } ? SceneNames.Contracts : SceneNames.Map);

    /// <summary>The summary takes the menu's place, since closing it resumes play.</summary>
    public void showMissionResume()
    {
        // False means that this close brings no Resume, so the stage stays paused under the
        // summary.
        gameMenu.hide(false);
        PlayerControls.Hide();
        SwitchBars(false);
        Find.Required<ContractsMissionResume>().show(HandBackControls, playWinMusic: false);
    }

    public void showSpecialResources()
    {
        showingSpecialResurces = !showingSpecialResurces;
        if (showingSpecialResurces) orchestrator.Pause();
        else orchestrator.Resume();
    }

    public void onZooUp() => isZoomUp = true;

    public void onZooUpRelease() => isZoomUp = false;

    public void onZooDown() => isZoomDown = true;

    public void onZooDownRelease() => isZoomDown = false;

    public void onRotateLeft()
    {
    }

    public void onRotateRigth()
    {
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        gameMenu = Find.Required<GameMenu>();
        contractsACtions = Find.One<ContractsACtions>();
        contractsInformation = Find.One<ContractsInformation>();
    }

    private void LeaveFor(string scene)
    {
        // True lets the panel lift its pause after it has gone, while tracking and bars stay off
        // during the load.
        gameMenu.hide(true);
        orchestrator.setEnableTrakingSystem(false);
        SwitchBars(false);
        Find.Required<GeneralLoadPanel>().showAndLoad(scene);
    }

    private void HandBackControls()
    {
        // Shells fly on during a pause, so the stage may have been decided under the menu.
        if (orchestrator.lastEvenWasEmmited) return;
        PlayerControls.Show();
        SwitchBars(true);
    }

    private void SwitchBars(bool on)
    {
        // Either bar may be missing from a scene, in which case its field is null and nothing is
        // switched.
        contractsACtions?.Owner.Active = on;
        contractsInformation?.Owner.Active = on;
    }
}
