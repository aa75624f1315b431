namespace Vornik.Desktop.Drawing;

/// <summary>Draws what blends with the picture so far: translucent meshes, lines, particles and outlines.</summary>
internal sealed class SeeThroughPass(GpuAssets assets) : IDisposable
{
    private const int OutlineCopies = 6;

    /// <summary>The widest outline, as a share of the picture's half height.</summary>
    private const float OutlineReach = 0.014f;

    private readonly GpuProgram program = new("unlit");
    private readonly Sprites sprites = new();

    public void Draw(Scene scene, in View view, DrawList list)
    {
        Gl.SeeThrough();
        program.Use().Set("viewProjection", view.Matrix).Set("outline", Vector4.Zero);
        foreach (var renderer in list.SeeThrough)
            Wear(renderer.Material).Draw(renderer, assets);

        sprites.Gather(scene, view);
        program.Set("bones", Matrix4x4.Identity);
        Wear(Material.Translucent with { Texture = Sprites.Spot });
        assets.Of(sprites.Covering).Draw();
        Wear(Material.Additive with { Texture = Sprites.Spot });
        assets.Of(sprites.Glowing).Draw();

        // Solid, so that the copies of an outline meet at one depth and do not add up where they overlap.
        Gl.Solid();
        foreach (var renderer in list.Outlined)
            DrawOutline(renderer, view);
    }

    public void Dispose() => program.Dispose();

    private GpuProgram Wear(in Material material) =>
        program.Wear(material, assets).Set("covers", material.Shading == Shading.Additive ? 0 : 1);

    // The silhouette, shifted to every side, behind the thing itself and in front of all else.
    private void DrawOutline(MeshRenderer renderer, in View view)
    {
        var color = renderer.Material.OutlineColor;
        Wear(Material.Translucent with { Color = color.Shaded(0.5f + 0.5f * color.A).WithAlpha(1) });
        var reach = new Vector2(view.Size.Y / view.Size.X, 1) * OutlineReach * renderer.Material.OutlineWidth;
        for (int i = 0; i < OutlineCopies; i++)
        {
            var shift = Rotations.Heading(360f * i / OutlineCopies).XZ() * reach;
            program.Set("outline", new Vector3(shift, 1)).Draw(renderer, assets);
        }
    }
}
