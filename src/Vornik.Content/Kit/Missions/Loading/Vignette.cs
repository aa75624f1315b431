/*
 * Stages a miniature scene and photographs it into a texture. Draw makes a fresh instance, lays
 * the slab, and lets the delegate add models under the root and marks to two meshes, one opaque
 * and one translucent. Only then does it attach the meshes and take the snapshot. The staging
 * methods return the same instance, so that calls chain, and they place things by x and z, with
 * the slab's centre at zero and its surface at height zero.
 */
namespace Vornik.Content.Kit;

/// <summary>A few figures and props on a small slab, staged to be photographed for a hint.</summary>
internal sealed class Vignette
{
    /// <summary>
    /// One tile is one unit, so the floor reaches from -2.5 to 2.5 in x and from -2 to 2 in z;
    /// staged positions should stay within that.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 4;
    /// <summary>
    /// Just above the tile tops at height 0, so that flat marks do not fight with them for the same
    /// depth.
    /// </summary>
    private const float MarkHeight = 0.02f;

    private static readonly SnapshotView View =
        new(800, 560) { Yaw = 200, Pitch = 33, Focus = new(0, 0.1f, 0), Span = 4.9f, Background = Theme.InkLight };

    private static readonly Paint Signal = Paint.Glowing(Theme.Teal);

    private readonly SceneObject root = new("vignette");
    private readonly MeshBuilder solid = new();
    private readonly MeshBuilder light = new();

    public static Texture Draw(Action<Vignette> stage)
    {
        var vignette = new Vignette();
        vignette.LaySlab();
        stage(vignette);
        // The meshes are attached after the staging, when they hold all its marks.
        vignette.root.With(
            new MeshRenderer(vignette.solid.Mesh), new MeshRenderer(vignette.light.Mesh, Material.Translucent));
        return Snapshot.Of(vignette.root, View);
    }

    /// <summary>
    /// The object becomes a child of this scene's root, and its place and turn are overwritten.
    /// </summary>
    public Vignette Prop(SceneObject prop, float x, float z, float facing = 180)
    {
        root.AddChild(prop);
        (prop.LocalPosition, prop.LocalRotation) = (new(x, 0, z), Rotations.Yaw(facing));
        return this;
    }

    public Vignette Hero(
        string pose, float x, float z, float facing, float seconds = 0, Skin skin = Skin.Infiltrator) =>
        Figure(CharacterModel.Posed(skin, pose, seconds, isPlayer: true), x, z, facing);

    public Vignette Guard(string pose, float x, float z, float facing) =>
        Figure(CharacterModel.Posed(Skin.Soldier, pose), x, z, facing);

    /// <summary>A guard as the instinct shows him.</summary>
    public Vignette Revealed(float x, float z)
    {
        var guard = CharacterModel.Posed(Skin.Soldier, "walking", 0.2f);
        // The with expression makes a changed copy of each material, so guards placed by Guard
        // keep their usual look.
        foreach (var skin in guard.GetAllInTree<MeshRenderer>())
            skin.Material = skin.Material with { Emission = Theme.Red.Shaded(0.55f) };
        return Figure(guard, x, z, facing: 150);
    }

    /// <summary>Where a click has landed.</summary>
    public Vignette Target(float x, float z)
    {
        solid.Ring(new(x, MarkHeight, z), 0.36f, 0.43f, Signal);
        light.Ring(new(x, MarkHeight, z), 0, 0.36f, Theme.Teal.WithAlpha(0.25f));
        return this;
    }

    /// <summary>
    /// Puts a dot every 0.3 from the start and none at the end itself. A trail 1.6 long gets six,
    /// at 0 to 1.5. With equal points the loop does not run, so nothing is divided by zero. The Y
    /// of each vector is the scene's z.
    /// </summary>
    public Vignette Trail(Vector2 from, Vector2 to)
    {
        const float spacing = 0.3f;
        float length = Vector2.Distance(from, to);
        for (float along = 0; along < length; along += spacing)
        {
            var dot = Vector2.Lerp(from, to, along / length);
            solid.Ring(new(dot.X, MarkHeight, dot.Y), 0, 0.055f, Signal, 10);
        }

        return this;
    }

    public Vignette Pulse(float x, float z)
    {
        // The rings fade outwards: radii 0.5, 0.9 and 1.3 give an alpha of 0.8, 0.52 and 0.24. A
        // radius beyond about 1.64 would turn it negative.
        foreach (float radius in (float[])[0.5f, 0.9f, 1.3f])
            light.Ring(new(x, MarkHeight, z), radius - 0.06f, radius, Theme.Teal.WithAlpha(1.15f - 0.7f * radius), 40);
        return this;
    }

    /// <summary>A ring with four arrows, for moving and turning the view.</summary>
    public Vignette Compass(float radius)
    {
        light.Ring(new(0, MarkHeight, 0), radius - 0.32f, radius - 0.26f, Theme.Teal.WithAlpha(0.8f), 48);
        Vector2[] arrow = [new(-0.28f, radius), new(0, radius + 0.42f), new(0.28f, radius)];
        solid.Around(4, () => solid.Prism(arrow, 0, 0.05f, Signal));
        return this;
    }

    /// <summary>
    /// A fan of ten triangles, from -30 to 30 degrees in steps of 6, fading from the apex to the
    /// rim. The step must divide the full angle, or the fan overshoots.
    /// </summary>
    public Vignette Cone(float x, float z, float facing, float reach)
    {
        const int halfAngle = 30, step = 6;
        Paint near = Theme.Amber.WithAlpha(0.75f), far = Theme.Amber.WithAlpha(0.22f);
        // Until the method returns, points are relative to the apex and the facing; disposal ends
        // that, so later marks are not shifted.
        using var space = light.At(new(x, MarkHeight, z), facing);
        for (int angle = -halfAngle; angle < halfAngle; angle += step)
            light.Triangle((Vector3.Zero, near), (Rim(angle), far), (Rim(angle + step), far));
        return this;

        Vector3 Rim(float angle) => (Vector3.UnitZ * reach).RotatedBy(Rotations.Yaw(angle));
    }

    private Vignette Figure(SceneObject model, float x, float z, float facing)
    {
        // The shadow lies at half the mark height, between the tiles and the marks, so a target
        // ring around the same figure does not coincide with it.
        light.Ring(new(x, MarkHeight / 2, z), 0, 0.3f, Theme.Night.WithAlpha(0.4f));
        return Prop(model, x, z, facing);
    }

    private void LaySlab()
    {
        // The top is at -0.22 + 0.18 = -0.04, so the tiles, which span -0.08 to 0, sit half sunk
        // in it.
        solid.Box(new(0, -0.22f, 0), new(Columns + 0.16f, 0.36f, Rows + 0.16f), 0x27344C, bevel: 0.05f);
        for (int x = 0; x < Columns; x++)
        {
            for (int z = 0; z < Rows; z++)
            {
                // Centres the grid on the origin: x runs from -2 to 2 and z from -1.5 to 1.5.
                // Tiles 0.97 wide leave a thin joint.
                var middle = new Vector3(x - (Columns - 1) / 2f, -0.04f, z - (Rows - 1) / 2f);
                solid.Box(middle, new(0.97f, 0.08f, 0.97f), (x + z) % 2 == 0 ? 0x5A6F92 : 0x526687, bevel: 0.015f);
            }
        }
    }
}
