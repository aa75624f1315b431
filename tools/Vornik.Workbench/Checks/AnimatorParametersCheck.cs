namespace Vornik.Workbench;

/// <summary>No component sets a parameter that its animator lacks.</summary>
internal sealed class AnimatorParametersCheck : Check
{
    /// <summary>A film announces each phase to all its actors, also to those who do nothing in it.</summary>
    private const string FilmPhase = "phase";

    public override IEnumerable<string> AfterPlay(World world) =>
        from animator in Every<Animator>(world)
        from parameter in animator.UnknownParameters
        where !parameter.StartsWith(FilmPhase, StringComparison.Ordinal)
        select $"{animator} has no parameter \"{parameter}\".";
}
