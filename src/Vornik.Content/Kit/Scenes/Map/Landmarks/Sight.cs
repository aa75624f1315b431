namespace Vornik.Content.Kit;

/// <summary>Makes a click on a landmark count as a click on the node that it belongs to.</summary>
public sealed class Sight : Component
{
    /// <summary>None for a landmark that leads nowhere. No road may cross the landmark of a node.</summary>
    [SceneData]
    public GrapMapNode? Of { get; set; }

    protected override void Create() => Of?.Owner.Add(new SphereCollider
    {
        IsTrigger = true,
        Center = Of.Owner.ToLocal(Position.Raised(1)),
        Radius = Require<Clearing>().Radius,
    });
}
