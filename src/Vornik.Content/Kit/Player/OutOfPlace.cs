namespace Vornik.Content.Kit;

/// <summary>
/// The agency's combat suit belongs nowhere: its wearer carries about a danger zone that admits every other role.
/// </summary>
public sealed class OutOfPlace : Component
{
    public static SceneObject Make() => new SceneObject("out of place").With(
        new Zone { ranges = [.. Enum.GetValues<ZONE_RANGE>().Except([ZONE_RANGE.COMBAT])] },
        new DangerZone(),
        new OutOfPlace());

    protected override void Start() =>
        Owner.Parent!.Require<VornikAvatar>().currentDangerZones.Add(Require<DangerZone>());
}
