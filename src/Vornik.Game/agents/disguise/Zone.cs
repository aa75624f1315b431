namespace Vornik.Game.Agents;

/// <summary>An area for some roles only. Anyone else who is seen there is told off, and slowly suspected.</summary>
public class Zone : RoleVolume
{
    public readonly List<VornikAvatar> interctedTargets = [];

    protected override void SetInside(VornikAvatar agent, bool isInside)
    {
        SetMember(agent.currentZones, this, isInside);
        SetMember(interctedTargets, agent, isInside);
    }
}
