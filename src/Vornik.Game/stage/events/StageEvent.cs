namespace Vornik.Game.Stage;

/// <summary>The scripted work of one of a stage's map events, made and executed when the event fires.</summary>
public abstract class StageEvent : Component
{
    public MapNode? unlockedLevel;
    public MapEvent mapEvent = null!;

    public abstract void executeEvent();
}
