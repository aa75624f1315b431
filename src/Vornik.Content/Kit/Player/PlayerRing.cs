namespace Vornik.Content.Kit;

/// <summary>The ring at the player's feet, by which it is found in any costume. It turns amber over a misdeed.</summary>
public sealed class PlayerRing : Component
{
    private const float Radius = 0.42f;
    private const float Lift = 0.03f;
    private const float BlendPerSecond = 10;
    private const int Sides = 32;

    private static readonly Mesh Model = Draw();
    private static readonly Color Calm = Theme.Teal.WithAlpha(0.8f);

    private Renderer ring = null!;
    private Costume costume = null!;
    private VornikAvatar wearer = null!;

    public static SceneObject Make() => new SceneObject("ring") { LocalPosition = new(0, Lift, 0) }
        .With(new MeshRenderer(Model) { Material = Material.Translucent, Color = Calm }, new PlayerRing());

    protected override void Start()
    {
        ring = Require<Renderer>();
        costume = Owner.Parent!.Require<Costume>();
        wearer = costume.Require<VornikAvatar>();
    }

    protected override void Step()
    {
        ring.Enabled = wearer.Enabled;
        ring.Color = Color.Lerp(ring.Color, costume.inSuspicionActivity ? Theme.Amber : Calm, BlendPerSecond * Time.Delta);
    }

    private static Mesh Draw()
    {
        var ring = new MeshBuilder();
        ring.Ring(Vector3.Zero, Radius - 0.04f, Radius, Paint.Glowing(Color.White), sides: Sides);
        ring.Ring(Vector3.Zero, Radius - 0.13f, Radius - 0.04f, Paint.Glowing(Color.White.WithAlpha(0.2f)), sides: Sides);
        return ring.Mesh;
    }
}
