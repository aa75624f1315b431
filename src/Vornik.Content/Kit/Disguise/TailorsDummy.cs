namespace Vornik.Content.Kit;

/// <summary>Keeps the character model on this object dressed in whatever a costume source holds.</summary>
public sealed class TailorsDummy : Component
{
    private ZONE_RANGE? shown;

    [CarriedOver]
    public CostumeSource Source { get; set; } = null!;

    protected override void LateStep()
    {
        if (shown == Source.range)
            return;

        shown = Source.range;
        foreach (var skin in Owner.GetAllInTree<SkinnedMeshRenderer>(includeInactive: true))
            skin.Owner.Active = skin.Name == VornikAvatar.SkinOf(Source.range);
    }
}
