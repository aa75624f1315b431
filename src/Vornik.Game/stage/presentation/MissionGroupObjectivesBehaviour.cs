/*
 * Flies the camera rig over a stage's objectives before play starts. presentLevel runs Present,
 * which takes control from the player, announces the objectives, visits each child in turn, flies
 * back to the player, returns control and only then calls the given action. The flights share one
 * counter, polls, and the close views share one CameraTakeover. A skip is noticed only between
 * visits, so a flight or view under way runs to its end.
 */
namespace Vornik.Game.Stage;

/// <summary>One way to play a stage: its children are the objectives, which it presents in a fly-over.</summary>
public class MissionGroupObjectivesBehaviour : Component, INewPlayerListener
{
    private const float AnnouncementSeconds = 2;
    private const float ViewSeconds = 3;
    private const float FlightSpeedFactor = 0.2f;
    private const float ArrivalDistance = 1;
    private const float PollSeconds = 0.01f;
    /// <summary>
    /// Together with PollSeconds this allows a flight about 400 x 0.01 = 4 seconds.
    /// </summary>
    private const int MostPolls = 400;

    [SceneData] public string description = "";

    /// <summary>The object's name before the summary translates it; contracts know the group by this.</summary>
    public string systemName = "";

    private readonly CameraTakeover camerasEstatus = new();
    private PlayerVornikAvatarStateManager? player;
    private Orchestrator orchestrator = null!;
    private bool skipLevelPresentation;
    private int polls;

    public void onNewPlayerCreated() => player = Find.One<PlayerVornikAvatarStateManager>();

    public void presentLevel(Action callbalck) => Run(Present(callbalck));

    /// <summary>Takes effect at the next objective.</summary>
    public void skipPresentation() => skipLevelPresentation = true;

    public IEnumerator<Wait> wait(float time)
    {
        yield return Wait.Seconds(time);
    }

    public void disableOtherCameras(SceneObject cameraToPresent) => camerasEstatus.Begin(cameraToPresent);

    public void resetOtherCameras(SceneObject cameraToPresent) => camerasEstatus.End(cameraToPresent);

    protected override void Create()
    {
        Owner.Add<PlayerVornikAvatarStateManagerListener>();
        systemName = Name;
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        onNewPlayerCreated();
    }

    private IEnumerator<Wait> Present(Action playStarts)
    {
        yield return Wait.FixedStep;
        var rig = Find.Required<BaseCamaraManager>();
        var skip = Find.One<SkipLevelPresentator>();
        skip?.setMissionGroupObjectivesBehaviour(this);
        skip?.activeOption();
        TakeControl();
        FlashMessages.getInstance()?.showMessage(FlashMessages.InfoIcon, "{GENERAL.New_objectives_acquired}");
        yield return Wait.For(wait(AnnouncementSeconds));

        // Loops over a copy, so changes to the children during the long waits do not upset it.
        // Every child must carry a MissionObjectivesBehaviour.
        foreach (var child in Owner.Children.ToArray())
        {
            if (skipLevelPresentation) break;
            yield return Wait.For(Visit(child.Require<MissionObjectivesBehaviour>(), rig));
        }

        skip?.desactiveOption();
        // With no player there is nowhere to return to, and the flight back is left out.
        if (player is not null)
        {
            rig.goAutomaticalyTo(player.Position with { Y = rig.Position.Y }, FlightSpeedFactor);
            yield return Wait.For(AwaitArrival(rig, player.Position));
        }

        // Comes before playStarts, so that the action may hide the controls or pause again without
        // being overruled.
        HandBackControl();
        playStarts();
    }

    private IEnumerator<Wait> Visit(MissionObjectivesBehaviour objective, BaseCamaraManager rig)
    {
        Log.Info(objective.Name);
        rig.goAutomaticalyTo(objective.Position, FlightSpeedFactor);
        // Gives each visit the full allowance. The flight back does not reset it: after 150 polls
        // here it has 250 left, and after 400 it is not awaited at all.
        polls = 0;
        // The target is put at the rig's own height, so that only the distance across the ground
        // counts.
        yield return Wait.For(AwaitArrival(rig, objective.Position with { Y = rig.Position.Y }));

        // An objective can start without a camera, but it cannot be presented without one.
        var camera = objective.cameraObjetive?.Owner
            ?? throw new VornikException(objective.Owner, "an objective needs a child \"Camera\"");
        disableOtherCameras(camera);
        FlashMessages.getInstance()?.showMessage(FlashMessages.InfoIcon, objective.getObjeviteNameTranslated());
        yield return Wait.For(wait(ViewSeconds));
        // Must run before the next visit, because Begin clears the list of cameras to switch back
        // on.
        resetOtherCameras(camera);
    }

    /// <summary>Gives up on a point that the rig cannot reach. The way back has what the last flight left.</summary>
    private IEnumerator<Wait> AwaitArrival(BaseCamaraManager rig, Vector3 target)
    {
        for (; polls < MostPolls && Vector3.Distance(rig.Position, target) > ArrivalDistance; polls++)
            yield return Wait.Seconds(PollSeconds);
    }

    private void TakeControl()
    {
        orchestrator.setEnableTrakingSystem(false);
        PlayerControls.Hide();
        player?.disableEventsListener = true;
        orchestrator.Pause();
    }

    private void HandBackControl()
    {
        PlayerControls.Show();
        player?.disableEventsListener = false;
        // Leaves the stage paused if it is decided or if a holder, such as an open verdict, still
        // needs the pause.
        orchestrator.Resume();
        orchestrator.setEnableTrakingSystem(true);
    }
}
