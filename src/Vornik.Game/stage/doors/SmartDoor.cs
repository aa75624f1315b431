namespace Vornik.Game.Stage;

/// <summary>A door worked by sensors. If it has a key, it bars the way until that key's carrier has come by.</summary>
public class SmartDoor : Door
{
    public NavigationObstacle? navMesObstacle;
    public List<DoorSensor> sensors = [];

    /// <summary>The key's carrier has been here, so agents without an inventory may pass too.</summary>
    public bool isUnLocked;

    public bool canSoundOpen = true;
    public bool canSoundClose;

    public override void initialiteBaseObject()
    {
        base.initialiteBaseObject();
        animator = Get<Animator>();
        navMesObstacle = Get<NavigationObstacle>();
        sensors = Owner.GetAllInTree<DoorSensor>();
        foreach (var sensor in sensors) sensor.setSmartDoor(this);
        if (key is null) iconObject?.Active = false;
    }

    public override bool onTryOpen(VornikAvatar? avatar)
    {
        if (key is not null)
        {
            if (avatar is null) return false;
            if (avatar.Get<VornikAvatarBundle>() is not { } bundle) return isUnLocked || Refuse();
            if (!bundle.haveKey(key.Require<Key>())) return Refuse();
            iconObject?.Active = false;
            isUnLocked = true;
        }

        navMesObstacle?.Enabled = false;
        return true;
    }

    public override void launchOpenAnim()
    {
        Swing(open: true, canSoundOpen ? openSound : null);
        (canSoundOpen, canSoundClose) = (false, true);
    }

    public override void launchClosedAnim()
    {
        Swing(open: false, canSoundClose ? closingSound : null);
        (canSoundOpen, canSoundClose) = (true, false);
    }

    public void onSensorChangeStatus(VornikAvatar? avatar)
    {
        if (!sensors.Exists(static sensor => sensor.isOn))
            launchClosedAnim();
        else if (onTryOpen(avatar))
            launchOpenAnim();
    }

    /// <summary>Locks the door with a key, whose colour its lock takes, or with none unlocks it.</summary>
    public void setKey(SceneObject? key)
    {
        this.key = key;
        iconObject?.Active = key is not null;
        if (key is null) return;
        var color = key.Require<Key>().getTeamColor();
        foreach (var text in Owner.GetAllInTree<Text>()) text.Color = color;
        foreach (var image in Owner.GetAllInTree<Image>()) image.Color = color;
    }
}
