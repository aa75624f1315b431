namespace Vornik.Game.Agents;

/// <summary>Marks an object tree whose <see cref="INewPlayerListener"/>s want the news of a new player.</summary>
public class PlayerVornikAvatarStateManagerListener : Component
{
    public static void NotifyAll()
    {
        foreach (var marker in Find.All<PlayerVornikAvatarStateManagerListener>())
        {
            Log.Info($"notifying new player created {marker.Name}");
            if (!marker.Owner.Broadcast<INewPlayerListener>(listener => listener.onNewPlayerCreated()))
                Log.Error($"onNewPlayerCreated has no receiver on \"{marker.Name}\"");
        }
    }
}
