namespace Vornik.Game.Frontend;

/// <summary>A sequence without dialogue that plays before the win panel.</summary>
public abstract class WinMovie : Component
{
    public void startMovie(Action winAction)
    {
        Find.Required<Orchestrator>().Pause();
        startMovieWinAction(winAction);
    }

    public abstract void startMovieWinAction(Action winAction);

    public void setParameter(string parameter, bool value)
    {
        foreach (var animator in Find.All<Animator>()) animator.SetBool(parameter, value);
    }
}
