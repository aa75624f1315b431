namespace Vornik.Game.Agents;

/// <summary>The player's disguise: the role that it shows, who is watching it, and who has seen through it.</summary>
public partial class Costume : Component
{
    public readonly List<ViewerTarget> viewers = [];

    /// <summary>For each role, the agents that have seen through it. They never forget.</summary>
    public readonly Dictionary<ZONE_RANGE, List<VornikAvatar>> discoverers = [];

    public ZONE_RANGE lastRange;

    /// <summary>The wearer is doing something that no disguise excuses.</summary>
    public bool inSuspicionActivity;

    private VornikAvatar meAvatar = null!;
    private Orchestrator orchestrator = null!;

    [SceneData]
    public ZONE_RANGE range
    {
        get;
        set
        {
            (lastRange, field) = (field, value);
            checkDiscoveredInformation();
        }
    }

    public void addViewer(VornikAvatar viewerAvatar, bool isInsuspiciousViewRadius)
    {
        var viewer = RecordOf(viewerAvatar);
        if (viewer is null)
            viewers.Add(viewer = new ViewerTarget { viewerAvatar = viewerAvatar });
        viewer.isInsuspiciousViewRadius = isInsuspiciousViewRadius;
    }

    public void removeViewer(VornikAvatar viewerAvatar)
    {
        if (RecordOf(viewerAvatar) is not { } viewer)
            return;
        SignsOf(viewerAvatar)?.offSuspection();
        viewers.Remove(viewer);
    }

    public void onChangeRange() => checkDiscoveredInformation();

    /// <summary>Brings the icons over the watchers up to date.</summary>
    public void checkDiscoveredInformation()
    {
        discoverers.GetValueOrDefault(lastRange)?.ForEach(agent => SignsOf(agent)?.noInfo());
        discoverers.GetValueOrDefault(range)?.ForEach(agent => SignsOf(agent)?.inDiscovered());
        if (damageFactor == 0)
            return;

        foreach (var viewer in viewers)
        {
            if (SignsOf(viewer.viewerAvatar) is { } signs && !signs.isInDiscovered())
                signs.inSuspection();
        }
    }

    protected override void Start()
    {
        meAvatar = Require<VornikAvatar>();
        orchestrator = Find.Required<Orchestrator>();
        Run(logic(CheckInterval));
    }

    private static ExpresionInformationUI? SignsOf(VornikAvatar agent) =>
        agent.IfExists()?.Owner.GetInTree<ExpresionInformationUI>();

    private ViewerTarget? RecordOf(VornikAvatar agent) => viewers.Find(viewer => viewer.viewerAvatar == agent);
}
