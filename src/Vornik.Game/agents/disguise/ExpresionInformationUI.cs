namespace Vornik.Game.Agents;

/// <summary>The icons over a watcher: it doubts the player's disguise, or has seen through it.</summary>
public class ExpresionInformationUI : Component
{
    [SceneData] public SceneObject? suspectIcon;
    [SceneData] public SceneObject? discoveredIcon;
    [SceneData] public VornikAvatar avatar = null!;

    /// <summary>The toast that tells the player to stop what they are doing.</summary>
    public static void WarnOfSuspicion() =>
        FlashMessages.getInstance()?.showMessage("suspection-alert", "{GENERAL.Suspection_alert}");

    public void inSuspection()
    {
        if (Show(suspects: true, knows: false) && suspectIcon is not null)
            WarnOfSuspicion();
    }

    public void inDiscovered()
    {
        if (Show(suspects: false, knows: true) && discoveredIcon is not null)
            FlashMessages.getInstance()?.showMessage("discovered-alert", "{GENERAL.Discoverded_alert}");
    }

    public void offSuspection() => suspectIcon?.Active = false;

    public void noInfo() => Show(suspects: false, knows: false);

    public bool isInDiscovered() => discoveredIcon is { Active: true };

    protected override void Step()
    {
        if (avatar.health > 0)
            return;
        noInfo();
        Enabled = false;
    }

    /// <summary>The dead stay among a costume's discoverers, but show nothing. Says whether it lives.</summary>
    private bool Show(bool suspects, bool knows)
    {
        bool isAlive = avatar.health > 0;
        suspectIcon?.Active = suspects && isAlive;
        discoveredIcon?.Active = knows && isAlive;
        return isAlive;
    }
}
