namespace Vornik.Game.Stage;

/// <summary>A door that takes its key, the child "key", from whoever brings it, and then opens for all.</summary>
public class DoorWithKey : Door
{
    public override void initializeDoor() => key = Owner.Child("key");

    public override bool onTryOpen(VornikAvatar? avatar)
    {
        if (avatar?.Get<VornikAvatarBundle>() is not { } bundle) return false;
        var needed = key!.Require<Key>();
        if (!bundle.haveKey(needed)) return Refuse();
        bundle.removeKey(needed);
        return true;
    }
}
