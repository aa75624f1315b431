using System.Collections.Immutable;

namespace Vornik.Game.Frontend;

/// <summary>
/// A cut-scene of a stage: a routine of dialogue steps, each of which ends by setting a phase on the scene's
/// animators. Its callers pause the stage.
/// </summary>
public abstract partial class BaseMovie : Component
{
    [SceneData] public Camera movieCamera = null!;

    protected readonly CameraTakeover camerasEstatus = new();
    protected Orchestrator orchestrator = null!;

    private ImmutableArray<Animator> controllers = [];
    private bool skippedMovie;

    public virtual void onStart()
    {
        controllers = Find.All<Animator>();
        orchestrator = Find.Required<Orchestrator>();
    }

    public abstract IEnumerator<Wait> movieShots();

    public IEnumerator<Wait> startMovie()
    {
        var skipMoviePresentator = Find.One<SkipMoviePresentator>();
        skipMoviePresentator?.setMovie(this);
        skipMoviePresentator?.activeOption();
        yield return Wait.For(movieShots());
        disableMovie();
    }

    public void disableMovie()
    {
        movieCamera.Owner.Active = false;
        foreach (var element in Find.All<OnlyMovieElement>()) element.Owner.Active = false;
        Find.One<SkipMoviePresentator>()?.desactiveOption();
    }

    /// <summary>Drops the dialogue steps still to come. Plain waits and the closing steps still run.</summary>
    public void skipMovie()
    {
        skippedMovie = true;
        currentInstructiveViewer.IfExists()?.forceFinish();
        Find.One<SkipMoviePresentator>()?.desactiveOption();
    }

    public IEnumerator<Wait> wait(float time)
    {
        yield return Wait.Seconds(time);
    }

    public void setParameter(string parameter, bool value)
    {
        foreach (var animator in controllers)
        {
            if (animator is { Exists: true, Owner.Active: true }) animator.SetBool(parameter, value);
        }
    }

    protected sealed override void Start() => onStart();

    protected void TakeOverView()
    {
        orchestrator.setEnableTrakingSystem(false);
        camerasEstatus.Begin(movieCamera.Owner);
    }

    protected void RestoreView()
    {
        camerasEstatus.End(movieCamera.Owner);
        orchestrator.setEnableTrakingSystem(true);
    }
}
