namespace Vornik.Game.Stage;

/// <summary>Counts the stage's dead prisoners, for the condition "PRISONER.DEAD".</summary>
public class PrisonerDeadCounter : Component
{
    public int prisonerDeadCounter;

    public void onRestart() => prisonerDeadCounter = 0;
}
