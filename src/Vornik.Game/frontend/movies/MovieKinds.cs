namespace Vornik.Game.Frontend;

/// <summary>A stage's intro, which runs before the fly-over.</summary>
public abstract class MiniMovie : BaseMovie;

/// <summary>A stage's outro, which runs between the win and the summary.</summary>
public abstract class OutroMovie : BaseMovie;

/// <summary>Marks an object that is switched off when a cut-scene ends.</summary>
public class OnlyMovieElement : Component;
