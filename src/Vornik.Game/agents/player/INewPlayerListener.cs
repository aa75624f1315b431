namespace Vornik.Game.Agents;

/// <summary>Hears that a player agent has come into the scene, or has replaced the last one.</summary>
public interface INewPlayerListener
{
    void onNewPlayerCreated();
}
