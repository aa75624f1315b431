/*
 * Builds the shield object: a trigger capsule, the shield's own logic, an additive mesh that is
 * built once and shared, and the sound and ShieldBubble that answer a hit.
 */
namespace Vornik.Content.Kit;

/// <summary>The bubble that keeps shells off a guard.</summary>
public static class LaserShields
{
    private const float Radius = 0.5f;
    /// <summary>
    /// Sets both the mesh's closed tip and the collider, which is centred at Height / 2 = 0.75. The
    /// outline's lower points are fixed numbers and do not follow a change here.
    /// </summary>
    private const float Height = 1.5f;

    private static readonly Color Tint = PropColors.Violet.Deepened();

    private static readonly Mesh Bubble = MeshBuilder.Build(m =>
    {
        Vector2[] outline =
            [new(0.42f, 0.03f), new(0.54f, 0.4f), new(0.54f, 0.85f), new(0.42f, 1.25f), new(0, Height)];
        m.Lathe(default, outline, Tint.WithAlpha(0.3f), sides: 12);
        foreach (var (radius, y) in ((float, float)[])[(0.43f, 0.05f), (0.55f, 0.62f), (0.42f, 1.25f)])
            m.Torus(new(0, y, 0), radius, 0.03f, Tint.WithAlpha(0.7f));
    });

    /// <summary>A child for an agent. Clicks pass through it to the agent.</summary>
    [Template("laser-shield")]
    public static SceneObject Create() => new SceneObject("laser-shield").With(
        new CapsuleCollider
        {
            Radius = Radius, Height = Height, Center = new(0, Height / 2, 0), IsTrigger = true, IgnoresRays = true,
        },
        new LaserShield(),
        new MeshRenderer(Bubble, Material.Additive),
        new AudioSource { Clip = Sounds.ShieldHit },
        new ShieldBubble());
}
