using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The bubble that hangs over whoever is speaking in a film, off until a line is said.</summary>
public static class SpeechBubbles
{
    private static Mesh Bubble(Color rim) => MeshBuilder.Build(m =>
    {
        // Drawn in order, back to front, since a sign in its own colours keeps no depth of its own.
        m.Box(new(0, 0, -0.005f), new(1.2f, 0.72f, 0.05f), rim.Glow(), 0.06f)
            .Box(default, new(1.1f, 0.62f, 0.06f), White, 0.05f)
            .Triangle(new(-0.14f, -0.3f, 0.031f), new(0.12f, -0.3f, 0.031f), new(-0.22f, -0.6f, 0.031f), White)
            .Triangle(new(0.12f, -0.3f, -0.031f), new(-0.14f, -0.3f, -0.031f), new(-0.22f, -0.6f, -0.031f), White);
        foreach (float x in (float[])[-0.26f, 0, 0.26f])
            m.Box(new(x, 0, 0.045f), new(0.13f, 0.13f, 0.04f), Ink, 0.03f);
    });

    /// <param name="lift">The height of the bubble over the object's origin.</param>
    [Template("speech-bubble")]
    public static SceneObject Create(float lift = 2, float size = 1, Color? tint = null)
    {
        var holder = new SceneObject("speech-bubble");
        var bubble = holder.AddChild(new SceneObject("bubble") { Active = false, LocalPosition = Vector3.UnitY * lift, LocalScale = new(size) });
        // Drawn in its own colours, as a sign over the speaker rather than a thing of the scene: it casts no shadow.
        bubble.With(new CameraFacingBillboard(), new MeshRenderer(Bubble(tint ?? Starlight), Material.Translucent));
        return holder;
    }
}
