namespace Vornik.Game.Stage;

/// <summary>The scripted work of an event of the world map, made and executed when the event fires.</summary>
public abstract class LevelEvent : Component
{
    /// <summary>Followed by an event's name, it names the event's template.</summary>
    public const string Templates = "LevelEvents/";

    /// <summary>The node whose event fired.</summary>
    public MapNode unlockedLevel = null!;

    public MapEvent mapEvent = null!;

    public abstract void executeEvent();
}
