namespace Vornik.Game.Stage;

/// <summary>A container in which the player hides bodies.</summary>
public class EvidenceBox : Component
{
    public EvidenceBoxPoint getEvidenceBoxPoint() =>
        Owner.GetInTree<EvidenceBoxPoint>() ?? throw new VornikException(Owner, "a box needs an EvidenceBoxPoint");
}
