namespace Vornik.Content.Kit;

/// <summary>Turns the teal ring at the player's feet amber for as long as the player does something suspicious.</summary>
internal sealed class PlayerRing : Component
{
    private const float BlendPerSecond = 10;

    private Renderer ring = null!;
    private Costume costume = null!;

    protected override void Start() => (ring, costume) = (Require<Renderer>(), Owner.Parent!.Require<Costume>());

    protected override void Step()
    {
        var wanted = costume.inSuspicionActivity ? Theme.Amber : Theme.Teal;
        ring.Material = ring.Material with { Color = Color.Lerp(ring.Material.Color, wanted, BlendPerSecond * Time.Delta) };
    }
}
