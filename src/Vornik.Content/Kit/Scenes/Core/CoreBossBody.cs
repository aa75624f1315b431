using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The machine's parts, black plate and white faces, each drawn about its own pivot.</summary>
internal static class CoreBossBody
{
    public const float Plinth = 0.6f;

    /// <summary>The parts are drawn small and the whole grown, so that the head's reach is measured in the hall's units.</summary>
    public const float Scale = 1.35f;

    public static readonly Vector3 Shoulder = new(2.05f, 3.7f, 0.1f);
    public static readonly Vector3 NeckSocket = new(0, 4.3f, 0.45f);
    public static readonly Vector3 HeadRest = new(0, 5.35f, 1.3f);

    private static readonly Paint Core = Paint.Glowing(Starlight);
    private static readonly Paint Eye = Paint.Glowing(Theme.Red);

    public static Mesh Body { get; } = MeshBuilder.Build(m =>
    {
        m.Cylinder(default, 2.4f, 0.35f, Obsidian, 16, bevel: 0.06f)
            .Ring(new(0, 0.36f, 0), 2.0f, 2.15f, Core, 32)
            .Cylinder(new(0, 0.35f, 0), 1.7f, 0.5f, Iron, 12, topRadius: 1.35f);
        m.Around(4, () => m.Block(new(0, 0.3f, 1.95f), new(0.7f, 0.5f, 0.6f), Slate, 0.08f, new(0.8f, 0.6f)));
        m.Block(new(0, 0.85f, 0), new(2.2f, 1.3f, 1.6f), Obsidian, 0.12f, new(1.35f, 1.2f))
            .Block(new(0, 2.1f, 0), new(3.1f, 1.8f, 2.1f), Obsidian, 0.16f, new(0.9f, 0.95f))
            .Box(new(0, 3.0f, 0.98f), new(1.6f, 1.4f, 0.2f), White, 0.08f, new(0.75f, 0.85f))
            .Ball(new(0, 3.0f, 1.05f), 0.42f, Core, 14)
            .Torus(new(0, 3.0f, 1.08f), 0.55f, 0.07f, Ink, 16)
            .Block(new(0, 3.85f, -0.1f), new(2.6f, 0.45f, 1.6f), White, 0.1f, new(0.8f, 0.8f));
        m.BothSides(() => m
            .Box(new(1.05f, 2.4f, 1.02f), new(0.5f, 1.2f, 0.12f), Pale, 0.04f)
            .Rod(new(0.6f, 4.1f, -0.6f), new(0.9f, 5.6f, -1.1f), 0.12f, Obsidian, 6, 0.04f)
            .Ball(new(0.9f, 5.6f, -1.1f), 0.1f, Core, 6)
            .Cylinder(new(1.6f, 3.45f, 0.1f), 0.55f, 0.5f, Iron, 10));
        for (int slat = 0; slat < 4; slat++)
            m.Box(new(0, 1.6f + 0.22f * slat, 1.02f), new(1.2f, 0.06f, 0.1f), Ink);
    });

    /// <summary>A turret arm: a shoulder drum and a long barrel housing, with the weapon's cradle at its front.</summary>
    public static Mesh Arm { get; } = MeshBuilder.Build(m => m
        .Ball(default, 0.62f, White, 12)
        .Rod(new(0, 0, 0.3f), new(0, 0, 2.2f), 0.36f, Obsidian, 10, 0.3f)
        .Cylinder(new(0, 0, 2.15f), 0.38f, 0.14f, White, 10)
        .Ring(new(0, 0.36f, 1.2f), 0.12f, 0.2f, Eye, 10)
        .Box(new(0, -0.38f, 1.2f), new(0.3f, 0.2f, 1.2f), Slate, 0.04f));

    public static Mesh Neck { get; } = MeshBuilder.Build(m => m
        .Ball(default, 0.34f, Obsidian, 10)
        .Torus(default, 0.3f, 0.06f, White, 12));

    /// <summary>The skull under the mask, which glows red once the mask is gone.</summary>
    public static Mesh Head { get; } = MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0, -0.1f), new(1.3f, 0.9f, 1.3f), Obsidian, 0.14f, new(0.8f, 0.85f))
            .Box(new(0, -0.42f, 0.35f), new(0.9f, 0.3f, 0.8f), Iron, 0.06f, new(0.85f, 0.7f))
            .Box(new(0, 0.05f, 0.5f), new(0.9f, 0.5f, 0.3f), Paint.Glowing(Theme.Red, 0.6f), 0.05f);
        m.BothSides(() => m
            .Rod(new(0.5f, 0.35f, -0.3f), new(0.95f, 0.95f, -0.75f), 0.09f, White, 6, 0.02f)
            .Rod(new(0.55f, -0.1f, 0.2f), new(0.75f, -0.25f, 0.4f), 0.05f, Slate, 5));
    });

    /// <summary>The white face, with a slit of an eye that glares red.</summary>
    public static Mesh Mask { get; } = MeshBuilder.Build(m => m
        .Box(new(0, 0.05f, 0.7f), new(1.05f, 0.72f, 0.16f), White, 0.06f, new(0.85f, 0.9f))
        .Box(new(0, 0.14f, 0.79f), new(0.7f, 0.09f, 0.03f), Eye)
        .Box(new(0, -0.18f, 0.79f), new(0.4f, 0.05f, 0.03f), Ink));

    /// <summary>The ring that glows on the floor where the head is about to strike.</summary>
    public static Mesh StrikeMark { get; } = MeshBuilder.Build(m => m
        .Ring(default, 0.8f, 1.05f, Paint.Glowing(Theme.Red), 24)
        .Ring(default, 0.2f, 0.32f, Paint.Glowing(Theme.Red), 16));
}
