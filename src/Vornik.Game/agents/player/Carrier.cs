namespace Vornik.Game.Agents;

/// <summary>What both player controllers do alike with what their agent holds.</summary>
internal static class Carrier
{
    private const float DropDistance = 1.5f;

    public static void Drop(this VornikAvatar carrier, VornikAvatar body) => body.onLeavedBy(
        carrier, carrier.Position + (body.Position - carrier.Position).Flat().Normalized() * DropDistance);

    public static void ShowWeaponsIn(this VornikAvatar carrier, WeaponMenu? bar)
    {
        bar?.init();
        bar?.onConsolidateWeaponsAndAmmo(carrier.weapons.ToArray(), carrier);
    }
}
