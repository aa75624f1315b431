namespace Vornik.Game.Stage;

public partial class Reactor
{
    /// <summary>How far outside the volume the middle of an agent who touches it can be.</summary>
    private const float AgentReach = 0.5f;

    /// <summary>The agents in its volume, and the body that one of them carries.</summary>
    public List<VornikAvatar> targetsOnRange = [];

    public void addTarget(VornikAvatar? avatar)
    {
        if (avatar is not null && !targetsOnRange.Contains(avatar)) targetsOnRange.Add(avatar);
    }

    public void removeTarget(VornikAvatar? avatar)
    {
        if (avatar is not null) targetsOnRange.Remove(avatar);
    }

    protected override void TriggerEnter(Collider other) => addTarget(other.Get<VornikAvatar>());

    protected override void TriggerStay(Collider other)
    {
        addTarget(other.Get<VornikAvatar>());
        addTarget(BodyCarriedBy(other));
    }

    protected override void TriggerExit(Collider other) => removeTarget(other.Get<VornikAvatar>());

    // The player remembers the last body they came near, whether or not they took it.
    private static VornikAvatar? BodyCarriedBy(Component carrier) =>
        carrier.Get<PlayerVornikAvatarStateManager>()?.bodyToTake is { } body && IsCarried(body) ? body : null;

    private static bool IsCarried(VornikAvatar body) => body.Get<RagDollController>() is { alreadyTaken: true };

    // A body that is dragged out, like an agent that is destroyed, has no collider to report that it left.
    private void ForgetDeparted()
    {
        for (int i = targetsOnRange.Count - 1; i >= 0; i--)
        {
            if (!IsHere(targetsOnRange[i])) targetsOnRange.RemoveAt(i);
        }
    }

    private bool IsHere(VornikAvatar agent)
    {
        if (!agent.Exists) return false;
        if (IsCarried(agent)) return IsCarriedByTarget(agent);
        var volume = Require<Collider>().Bounds;
        return agent.Position.FlatDistanceTo(Vector3.Clamp(agent.Position, volume.Min, volume.Max)) <= AgentReach;
    }

    private bool IsCarriedByTarget(VornikAvatar body)
    {
        foreach (var target in targetsOnRange)
        {
            if (BodyCarriedBy(target) == body) return true;
        }

        return false;
    }
}
