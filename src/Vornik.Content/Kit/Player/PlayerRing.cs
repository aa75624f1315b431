namespace Vornik.Content.Kit;

/// <summary>Turns the teal ring at the player's feet amber while the player does something suspicious.</summary>
internal sealed class PlayerRing : Component
{
    private const float BlendPerSecond = 10;

    private Renderer ring = null!;
    private Costume costume = null!;

    protected override void Start() => (ring, costume) = (Require<Renderer>(), Owner.Parent!.Require<Costume>());

    protected override void Step()
    {
        var wanted = costume.inSuspicionActivity ? Theme.Amber : Theme.Teal;
        var blend = Color.Lerp(ring.Material.Color, wanted, BlendPerSecond * Time.Delta);
        ring.Material = ring.Material with { Color = blend };
    }
}
