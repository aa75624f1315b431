namespace Vornik.Game.Agents;

/// <summary>A thing that remembers who first pushed it, and never gives way.</summary>
public class PushableObject : VornikObject
{
    public SceneObject? pusher;

    public bool push(VornikObject vornikObject)
    {
        pusher ??= vornikObject.Owner;
        if (pusher != vornikObject.Owner)
            Log.Info($"{vornikObject.Name} ,,, {pusher.Name}");
        return false;
    }
}
