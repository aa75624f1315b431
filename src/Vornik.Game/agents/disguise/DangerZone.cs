namespace Vornik.Game.Agents;

/// <summary>The part of a zone in which a role that the zone does not admit is seen through at once.</summary>
public class DangerZone : RoleVolume
{
    public readonly List<VornikAvatar> interctedTargetsInDanger = [];
    public Zone parentZone = null!;

    protected override void Start()
    {
        parentZone = Owner.GetInAncestors<Zone>() ?? throw new VornikException(Owner, "this object must be in a Zone");
        ranges = parentZone.ranges;
    }

    protected override void SetInside(VornikAvatar agent, bool isInside)
    {
        SetMember(agent.currentDangerZones, this, isInside);
        SetMember(interctedTargetsInDanger, agent, isInside);
    }
}
