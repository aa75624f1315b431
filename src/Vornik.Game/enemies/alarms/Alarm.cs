namespace Vornik.Game.Enemies;

/// <summary>A team's alarm. While it rings it tells the whole team so, once a second.</summary>
public sealed class Alarm : Component
{
    private const float NoticeInterval = 1;

    private float currentStopTime;
    private AllianceManager allianceManager = null!;

    /// <summary>Never rung, ringing, or rung and stopped.</summary>
    public enum StatusAlarm
    {
        SLEPT,
        RINING,
        STOPED,
    }

    /// <summary>Who launched it last. Its team says whose alarm this is.</summary>
    public VornikAvatar? requesterAvatar { get; private set; }

    public StatusAlarm status { get; private set; }

    /// <summary>How long it rings after its last launch, in seconds.</summary>
    [SceneData] public float timeToStop { get; set; } = 10;

    public bool IsRinging => status == StatusAlarm.RINING;

    public void launchAlarm(VornikAvatar requesterAvatar)
    {
        this.requesterAvatar = requesterAvatar;
        currentStopTime = 0;
        if (IsRinging)
            return;

        status = StatusAlarm.RINING;
        Run(EmmitAlarmToTeamCR(NoticeInterval));
        Find.Required<Orchestrator>().stageEventEmtit();
    }

    public void onRestart()
    {
        Log.Info("restarting alarm");
        currentStopTime = 0;
        status = StatusAlarm.SLEPT;
        Find.One<AlarmManager>()?.alarms.Remove(this);
        Owner.Destroy();
    }

    protected override void Start()
    {
        Log.Info("start alarm***");
        allianceManager = Find.Required<AllianceManager>();
    }

    protected override void Step()
    {
        if (!IsRinging)
            return;

        currentStopTime += Time.Delta;
        if (currentStopTime >= timeToStop)
            status = StatusAlarm.STOPED;
    }

    private IEnumerator<Wait> EmmitAlarmToTeamCR(float delay)
    {
        while (IsRinging)
        {
            yield return Wait.Seconds(delay);
            VornikAvatar requester = requesterAvatar!;
            foreach (VornikAvatar ally in allianceManager.getAllies(requester))
                ally.onReseiveAlarm(this);
            requester.onReseiveAlarm(this);
        }
    }
}
