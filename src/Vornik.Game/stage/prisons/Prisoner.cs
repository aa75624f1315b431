namespace Vornik.Game.Stage;

/// <summary>Marks an agent who came out of a prison.</summary>
public class Prisoner : Component
{
    /// <summary>The lift has let them go.</summary>
    public bool isFree;

    public void onCaptured() => Log.Info($"{Name} was captured");

    public void onFree() => isFree = true;

    /// <summary>Takes the prisoner out of the stage for good, without a death.</summary>
    public void LeaveStage()
    {
        Find.One<AllianceManager>()?.unRegisterAvatar(Require<VornikAvatar>());
        Owner.Destroy();
    }

    protected override void Start() => onCaptured();
}
