namespace Vornik.Content.Kit;

/// <summary>Every animation of a character. Each state has the name of the parameter that chooses it.</summary>
public static class CharacterGraph
{
    /// <summary>How many times larger than anyone else a brute is made. Its gaits are cut to fit.</summary>
    public const float BruteScale = 1.6f;

    private const float Quick = 0.08f, Usual = 0.16f, Slow = 0.28f;

    public static readonly IReadOnlyDictionary<string, Gait> Gaits = new Dictionary<string, Gait>
    {
        ["walking"] = Gait.Walk,
        ["walking-rifle"] = Gait.Walk with { HasRifle = true },
        ["running"] = Gait.Run,
        ["running-rifle"] = Gait.Run with { HasRifle = true },
        ["stealth-walking"] = Gait.Sneak,
        ["stealth-walking-rifle"] = Gait.Sneak with { HasRifle = true },
        ["walking-dragging"] = Gait.Drag,
    };

    private static readonly (string Name, Clip Clip, float Fade)[] Loops =
    [
        (AgentAnimation.Idle, IdleClips.Idle(), Usual),
        (AgentAnimation.IdleWeapon, IdleClips.WithWeapon(), Usual),
        (AgentAnimation.IdleAiming, IdleClips.Aim(), Usual),
        ("idle-stealth", IdleClips.Stealth(), Slow),
        (AgentAnimation.DraggingPose, IdleClips.Haul(), Usual),
        ("terrified", DistressClips.Terrified(), Usual),

        // After "draging-pose", which is set together with "walking-dragging".
        .. Gaits.Select(each => (each.Key, each.Value.ToClip(), Usual)),
    ];

    private static readonly (string Name, Clip Clip, float Fade)[] OneShots =
    [
        (AgentAnimation.PunchingVictim, FightClips.Victim(), Usual),
        (AgentAnimation.FireLargeGun, FightClips.Fire(), Usual),
        ("hurt", FightClips.Hurt(), Quick),
        (AgentAnimation.StandingUp, DistressClips.StandUp(), Slow),
        (AgentAnimation.DyingFire, DistressClips.Burning(), Usual),
        (AgentAnimation.DyingElectrocution, DistressClips.Electrocuted(), Quick),
        (AgentAnimation.DyingFrozen, DistressClips.Frozen(), Quick),
        (AgentAnimation.TakingUpObject, HandlingClips.TakeFromHeight(), Quick),
        (AgentAnimation.LiftingObject, HandlingClips.TakeFromFloor(), Quick),
        (AgentAnimation.PutOnClothes, HandlingClips.Dress(), Quick),
        (AgentAnimation.DroppingInTrash, HandlingClips.Dump(), Usual),
        (AgentAnimation.LookingAround, IdleClips.LookAround(), Usual),
        ("point-to", WorkClips.Point(), Usual),
        (AgentAnimation.Coding, WorkClips.Code(), Slow),
        ("dancing", WorkClips.Dance(), Slow),
        ("talking", WorkClips.Talk(), Slow),
        ("talking-II", WorkClips.Listen(), Slow),
        ("smoking", WorkClips.Smoke(), Slow),
        ("bartending", WorkClips.Bartend(), Slow),
    ];

    private static readonly Clip Punch = FightClips.Punch(), HeavyPunch = FightClips.HeavyPunch();
    private static readonly Clip Lie = IdleClips.Lie(), Fall = DistressClips.Fall();

    /// <summary>The graph with no hooks, for actors and portraits.</summary>
    public static AnimatorGraph Plain { get; } = Build(_ => null);

    /// <summary>Builds a graph round the shared clips; keep it in a static field.</summary>
    /// <param name="exitOf">The hook for the end of the one-shot of that name, or none.</param>
    /// <param name="isBrute">Strides heavily, and punches with a long wind-up and a leap.</param>
    public static AnimatorGraph Build(Func<string, StateExitHook?> exitOf, bool isBrute = false)
    {
        var graph = AnimatorGraph.Empty.Loop(AgentAnimation.Idle, Loops[0].Clip).Fade(Usual);

        // A knocked-out body wakes a moment before it is told to stand up, and must not be seen upright in between.
        graph = graph.Loop("lying", Lie).Fade(Slow).OnlyAfter(AgentAnimation.PunchingVictim);
        foreach (var (name, clip, fade) in Loops)
            graph = graph.Loop(name, isBrute ? BruteGait(name) ?? clip : clip, name).Fade(fade);
        var punch = (AgentAnimation.Punching, isBrute ? HeavyPunch : Punch, Quick);
        foreach (var (name, clip, fade) in OneShots.Append(punch))
            graph = graph.Once(name, clip, name).Fade(fade).OnExit(exitOf(name));
        return graph.Hold("falling", Fall, "falling").Fade(Quick);
    }

    private static Clip? BruteGait(string name) => Gaits.GetValueOrDefault(name) is { HasRifle: false } gait
        ? (gait with { Speed = gait.Speed / BruteScale, Period = gait.Period * MathF.Sqrt(BruteScale) }).ToClip()
        : null;
}
