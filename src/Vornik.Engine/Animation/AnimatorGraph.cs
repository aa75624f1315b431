namespace Vornik.Engine.Animation;

/// <summary>
/// The states of an animator and the parameters that choose them. Immutable, so any number of animators share one;
/// each method answers a larger graph. An animator starts in the first state, and then plays the last declared
/// state whose parameters are all set ("!name": clear), or stays where it is when there is none. So film phases are
/// listed in order, and a combination after its parts.
/// <code>AnimatorGraph.Empty.Loop("Idle", spin).Once("Taken", pop, "taken").Fade(0.1f).ThenHold("End")</code>
/// </summary>
public sealed class AnimatorGraph
{
    private const int MostParameters = 64;

    private readonly string[] parameters;
    private readonly Dictionary<string, ulong> bits;

    private AnimatorGraph(AnimatorState[] states, Channel[] channels, string[] parameters)
    {
        if (parameters.Length > MostParameters)
            throw new ArgumentException($"A graph holds at most {MostParameters} parameters.", nameof(parameters));
        (States, Channels, this.parameters) = (states, channels, parameters);
        bits = parameters.Index().ToDictionary(each => each.Item, each => 1UL << each.Index);
    }

    public static AnimatorGraph Empty { get; } = new([], [], []);

    public IReadOnlyList<string> Parameters => parameters;

    internal AnimatorState[] States { get; }

    internal Channel[] Channels { get; }

    /// <summary>
    /// Two poses and a cross-fade between them, as for a panel or a door. It counts as on from the moment it starts
    /// to come until it has quite gone.
    /// </summary>
    public static AnimatorGraph Toggle(
        string parameter, Clip off, Clip on, float seconds, string offName = "Hide", string onName = "Show") =>
        Empty.Hold(offName, off).Fade(seconds).CountingAfterFade().Hold(onName, on, parameter).Fade(seconds, Ease.Out);

    public AnimatorGraph Loop(string name, Clip clip, params string[] when) => With(name, clip, Playback.Loop, when);

    /// <summary>A state that keeps its last pose while its normalised time runs on.</summary>
    public AnimatorGraph Hold(string name, Clip clip, params string[] when) => With(name, clip, Playback.Hold, when);

    /// <summary>A state that exits at its end, and plays again if it is still chosen and has no sequel.</summary>
    public AnimatorGraph Once(string name, Clip clip, params string[] when) => With(name, clip, Playback.Once, when);

    /// <summary>A film's phase: a held state that has the name of its parameter.</summary>
    public AnimatorGraph Phase(string parameter, Clip clip) => Hold(parameter, clip, parameter);

    /// <summary>Follows the one-shot just declared, for as long as that one stays chosen.</summary>
    public AnimatorGraph ThenHold(string name, Clip? clip = null) =>
        Hold(name, clip ?? Clip.Empty).Amend(state => state with { IsSequel = true });

    /// <summary>The cross-fade into the state just declared; without one it cuts.</summary>
    public AnimatorGraph Fade(float seconds, Ease ease = Ease.Smooth) =>
        Amend(state => state with { Fade = seconds, FadeEase = ease });

    /// <summary>The state just declared is reported as current only when the fade into it is over.</summary>
    public AnimatorGraph CountingAfterFade() => Amend(state => state with { CountsAfterFade = true });

    /// <summary>The state just declared can be entered only from the named one.</summary>
    public AnimatorGraph OnlyAfter(string name) => Amend(state => state with { OnlyAfter = name });

    /// <summary>Hooks the end of the one-shot just declared.</summary>
    public AnimatorGraph OnExit(StateExitHook? hook) => Amend(state => state with { Exit = state.Exit + hook });

    /// <summary>Declares parameters that are set and read but choose no state.</summary>
    public AnimatorGraph Knowing(params string[] names) => new(States, Channels, [.. parameters.Union(names)]);

    internal ulong BitOf(string parameter) => bits.GetValueOrDefault(parameter);

    internal int Choose(ulong set, int chosen)
    {
        for (var i = States.Length - 1; i >= 0; i--)
        {
            var state = States[i];
            if (!state.IsSequel && (set & state.Required) == state.Required && (set & state.Forbidden) == 0
                && (state.OnlyAfter is null || i == chosen || state.OnlyAfter == States[chosen].Name))
                return i;
        }

        return chosen;
    }

    private AnimatorGraph With(string name, Clip clip, Playback playback, string[] when)
    {
        string[] names = [.. parameters.Union(when.Select(condition => condition.TrimStart('!')))];
        Channel[] channels = [.. Channels.Union(clip.Tracks.Select(track => track.Channel))];
        var state = new AnimatorState(name, clip, playback)
        {
            Slots = [.. clip.Tracks.Select(track => Array.IndexOf(channels, track.Channel))],
            Required = Mask(when.Where(condition => condition[0] != '!')),
            Forbidden = Mask(when.Where(condition => condition[0] == '!').Select(condition => condition[1..])),
        };
        return new([.. States, state], channels, names);

        ulong Mask(IEnumerable<string> some) =>
            some.Aggregate(0UL, (mask, each) => mask | 1UL << Array.IndexOf(names, each));
    }

    private AnimatorGraph Amend(Func<AnimatorState, AnimatorState> change) =>
        new([.. States[..^1], change(States[^1])], Channels, parameters);
}
