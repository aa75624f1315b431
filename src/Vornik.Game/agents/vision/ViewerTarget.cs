namespace Vornik.Game.Agents;

/// <summary>What a costume keeps about an agent that is watching its wearer.</summary>
public class ViewerTarget
{
    public VornikAvatar viewerAvatar = null!;
    public bool isInsuspiciousViewRadius;
    public bool wasSuspiciousNotified;
    public bool wasReprehensibleNotified;
}
