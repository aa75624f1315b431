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
        ("idle", IdleClips.Idle(), Usual),
        ("idle-weapon", IdleClips.WithWeapon(), Usual),
        ("idle-aiming", IdleClips.Aim(), Usual),
        ("idle-stealth", IdleClips.Stealth(), Slow),
        ("draging-pose", IdleClips.Haul(), Usual),
        ("terrified", DistressClips.Terrified(), Usual),

        // After "draging-pose", which is set together with "walking-dragging".
        .. Gaits.Select(each => (each.Key, each.Value.ToClip(), Usual)),
    ];

    private static readonly (string Name, Clip Clip, float Fade)[] OneShots =
    [
        ("punching-victim", FightClips.Victim(), Usual),
        ("fire-large-gun", FightClips.Fire(), Usual),
        ("hurt", FightClips.Hurt(), Quick),
        ("standing-up", DistressClips.StandUp(), Slow),
        ("dying-fire", DistressClips.Burning(), Usual),
        ("dying-electrocution", DistressClips.Electrocuted(), Quick),
        ("dying-blast", DistressClips.Blasted(), Quick),
        ("dying-crushed", DistressClips.Crushed(), Quick),
        ("dying-frozen", DistressClips.Frozen(), Quick),
        ("taking-up-object", HandlingClips.TakeFromHeight(), Quick),
        ("lifting-object", HandlingClips.TakeFromFloor(), Quick),
        ("put-on-clothes", HandlingClips.Dress(), Quick),
        ("dropping-in-trash", HandlingClips.Dump(), Usual),
        ("looking-around", IdleClips.LookAround(), Usual),
        ("point-to", WorkClips.Point(), Usual),
        ("coding", WorkClips.Code(), Slow),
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
        var graph = AnimatorGraph.Empty.Loop("idle", Loops[0].Clip).Fade(Usual);

        // A knocked-out body wakes a moment before it is told to stand up, and must not be seen upright in between.
        graph = graph.Loop("lying", Lie).Fade(Slow).OnlyAfter("punching-victim");
        foreach (var (name, clip, fade) in Loops)
            graph = graph.Loop(name, isBrute ? BruteGait(name) ?? clip : clip, name).Fade(fade);
        foreach (var (name, clip, fade) in OneShots.Append(("punching", isBrute ? HeavyPunch : Punch, Quick)))
            graph = graph.Once(name, clip, name).Fade(fade).OnExit(exitOf(name));
        return graph.Hold("falling", Fall, "falling").Fade(Quick);
    }

    private static Clip? BruteGait(string name) => Gaits.GetValueOrDefault(name) is { HasRifle: false } gait
        ? (gait with { Speed = gait.Speed / BruteScale, Period = gait.Period * MathF.Sqrt(BruteScale) }).ToClip()
        : null;
}
