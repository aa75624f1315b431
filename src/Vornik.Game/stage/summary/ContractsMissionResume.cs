/*
 * Leads the player from the stage's start into play and brings the summary back later. Start
 * prepares the group and hides the panel; initialShow then runs Open, which pauses, plays an intro
 * if there is one, presents the level and calls show. Closing the panel goes through onCloseMenu,
 * which resumes the game and invokes the callback given to show; after the opening that is
 * StartPlay. HoldsPause is true during the opening and while the panel is shown.
 */
namespace Vornik.Game.Stage;

/// <summary>
/// The mission summary. It chooses the objective group that is played, runs the stage's opening, and shows again when
/// the stage ends or the player asks. Its own image is the backdrop.
/// </summary>
public partial class ContractsMissionResume : Component, IHoldsPause
{
    private const float SecondsBeforeOpening = 1;

    [SceneData] public SceneObject rigthPanel = null!;
    [SceneData] public ContractsMissionResumeRigthPanelContent contractsRigthPanelContent = null!;

    private Orchestrator orchestrator = null!;
    private Action? closeCallback;
    private bool isOpening;
    private bool isShown;

    public bool HoldsPause => isOpening || isShown;

    public void initialShow() => Run(Open());

    /// <summary>
    /// Each call replaces the callback of the one before; with null, closing the panel just resumes
    /// the game.
    /// </summary>
    public void show(Action? closeCallback, bool playWinMusic)
    {
        orchestrator.Pause();
        orchestrator.setEnableTrakingSystem(false);
        this.closeCallback = closeCallback;
        isShown = true;
        SwitchPanel();
        contractsRigthPanelContent.loadMissionInformation(currentMission);
        if (playWinMusic) Require<AudioSource>().Play();
    }

    public void onCloseMenu()
    {
        hide();
        closeCallback?.Invoke();
        orchestrator.setEnableTrakingSystem(true);
    }

    public void hide()
    {
        // Falls before Resume, so HoldsPause no longer reports the panel when the game is told to
        // go on.
        isShown = false;
        orchestrator.Resume();
        After(Wait.EndOfFrame, () =>
        {
            // Reads isShown at the end of the frame, so a show called in the meantime keeps the
            // panel up.
            SwitchPanel();
            orchestrator.setEnableTrakingSystem(true);
        });
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        Require<Translator>().initializeTranslator();
        // Needs the orchestrator and the translator set up above, since it reads the user's
        // language and translates names.
        ChooseGroup();
        SwitchPanel();
    }

    private IEnumerator<Wait> Open()
    {
        // Set before the first wait, so HoldsPause covers that second and the intro too.
        isOpening = true;
        yield return Wait.Seconds(SecondsBeforeOpening);
        orchestrator.setEnableTrakingSystem(false);
        orchestrator.Pause();
        orchestrator.hidePlayerUI();
        if (Find.One<MiniMovie>() is { } intro) yield return Wait.For(intro.startMovie());

        // The opening ends only when the level's presentation calls back; until then isOpening
        // stays true.
        currentMissionObjectiveGroupBehaviour.presentLevel(() =>
        {
            isOpening = false;
            orchestrator.hidePlayerUI();
            show(StartPlay, playWinMusic: false);
        });
    }

    private void StartPlay()
    {
        Log.Info("The stage begins.");
        orchestrator.showPlayerUI();
        orchestrator.playLevelMusic();
    }

    /// <summary>
    /// The backdrop and the panel both follow isShown, so change that field first and then call
    /// this.
    /// </summary>
    private void SwitchPanel() => Require<Image>().Enabled = rigthPanel.Active = isShown;
}
