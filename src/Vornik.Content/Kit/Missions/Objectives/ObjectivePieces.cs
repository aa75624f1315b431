/*
 * Builds the pickup for an objective: a root with the trigger, the ring on the ground and the
 * animator, and a child "model" with the visible mesh, its turning and its light. The hover clip
 * finds that child by name, so the two names must agree. Because only the child moves, ring and
 * trigger stay put. The meshes are built on first use and shared by all pieces.
 */
namespace Vornik.Content.Kit;

/// <summary>The things that objectives ask the player to take. They hover and turn over a teal ring.</summary>
public static class ObjectivePieces
{
    private const float HoverHeight = 0.7f;

    private static readonly Paint Steel = 0x8794AB;
    private static readonly Paint Dark = 0x2A3347;
    private static readonly Paint Lit = Paint.Glowing(Theme.Teal);

    /// <summary>
    /// Rises from 0.7 to 0.8 and sinks back within 2.4 seconds; the first and last keys are equal,
    /// so the loop has no jump.
    /// </summary>
    private static readonly AnimatorGraph Hover = AnimatorGraph.Empty.Loop("Hover", Clip.Empty.Position(
        "model",
        (0, Vector3.UnitY * HoverHeight),
        (1.2f, Vector3.UnitY * (HoverHeight + 0.1f), Ease.Smooth),
        (2.4f, Vector3.UnitY * HoverHeight, Ease.Smooth)));

    private static Mesh WeaponPart => field ??= MeshBuilder.Build(part =>
    {
        // The part is modelled upright along y, and this scope tilts everything added within it.
        using var lying = part.At(Vector3.Zero, roll: 68);
        part.Cylinder(new(0, -0.22f, 0), 0.085f, 0.44f, Lit);
        part.Cylinder(new(0, -0.34f, 0), 0.16f, 0.14f, Steel).Cylinder(new(0, -0.4f, 0), 0.09f, 0.06f, Dark);
        part.Cylinder(new(0, 0.2f, 0), 0.16f, 0.1f, Steel).Cylinder(new(0, 0.3f, 0), 0.07f, 0.16f, Dark);
        part.Torus(new(0, -0.07f, 0), 0.12f, 0.025f, Dark).Torus(new(0, 0.07f, 0), 0.12f, 0.025f, Dark);
        part.Around(3, () => part.Box(new(0, 0, 0.15f), new(0.06f, 0.5f, 0.04f), Steel, bevel: 0.01f));
    });

    private static Mesh Files => field ??= MeshBuilder.Build(files =>
    {
        // The layers below are 0.07, 0.08 and 0.09 deep, so each stands 0.005 proud of the last on
        // both faces and none share a plane.
        using var leaning = files.At(Vector3.Zero, pitch: -35);
        files.Box(Vector3.Zero, new(0.42f, 0.54f, 0.07f), Steel, bevel: 0.025f);
        files.Box(new(0, 0.27f, 0), new(0.2f, 0.07f, 0.1f), Dark, bevel: 0.02f);
        files.Box(new(0, -0.01f, 0), new(0.34f, 0.42f, 0.08f), Dark);
        for (int line = 0; line < 4; line++)
            files.Box(new(0, 0.12f - 0.085f * line, 0), new(line % 2 == 0 ? 0.26f : 0.18f, 0.035f, 0.09f), Lit);
    });

    private static Mesh Halo => field ??= MeshBuilder.Build(halo => halo
        .Ring(new(0, 0.018f, 0), 0.4f, 0.46f, Theme.Teal)
        .Ring(new(0, 0.018f, 0), 0, 0.4f, Theme.Teal.WithAlpha(0.15f)));

    /// <summary>It is taken from its front.</summary>
    [Template("objective-piece")]
    public static SceneObject Piece(PieceLook look = PieceLook.WeaponPart)
    {
        // A sphere of radius 0.55 centred at 0.55 rests on the ground and reaches up to 1.1,
        // around the hovering model.
        var piece = new SceneObject("objective-piece").With(
            new MissionObjetivePice(),
            new SphereCollider { Center = new(0, 0.55f, 0), Radius = 0.55f, IsTrigger = true },
            new MeshRenderer(Halo, Material.Additive),
            new Animator(Hover));
        // Starts at the height of the clip's first key. Any look other than Files gives the weapon
        // part.
        piece.AddChild("model", Vector3.UnitY * HoverHeight).With(
            new MeshRenderer(look == PieceLook.Files ? Files : WeaponPart),
            new Turntable { Speed = 60 },
            new PointLight { Color = Theme.Teal, Range = 2, Intensity = 0.5f });
        piece.AddChild("PickPoint", new(0, 0, 0.55f));
        return piece;
    }
}
