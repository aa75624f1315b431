using Rlgl = Raylib_cs.Rlgl;

namespace Vornik.Desktop.Drawing;

/// <summary>
/// Keeps the key light's shadow map. The scenery is drawn into it once. In each picture only the patches that moving
/// things covered are wiped and drawn again, and the solids then need a single sample for all shadows.
/// </summary>
internal sealed class ShadowPass(GpuAssets assets) : IDisposable
{
    private const float PixelsPerUnit = 36;

    /// <summary>A wider scene has its shadows a little coarser, rather than a map of many megabytes.</summary>
    private const int LargestSide = 1536;
    private const float Margin = 4;

    /// <summary>How many pixels of the screen a texel of the map may span before the solids read the map softened.</summary>
    private const float CoarsestTexel = 4;

    /// <summary>Views that look no further down than this are close-ups, whatever the floor's distance.</summary>
    private const float LevelView = -0.1f;

    private readonly GpuProgram fixedCaster = new("caster", "FIXED");
    private readonly GpuProgram movingCaster = new("caster");
    private readonly GpuProgram copy = new("copy");
    private readonly GpuProgram blur = new("copy", "BLUR");
    private readonly GpuMesh whole = Posing.WholeTarget();
    private readonly MeshBuilder patches = new();
    private FloatTarget? baked;
    private FloatTarget? live;
    private Vector3 toKey;
    private Bounds area;
    private float pixelsPerUnit;

    public void Bake(Scenery scenery, Vector3 keyDirection)
    {
        toKey = keyDirection;
        area = scenery.Bounds.Grown(Margin);
        pixelsPerUnit = Math.Min(PixelsPerUnit, LargestSide / Math.Max(area.Size.X, area.Size.Z));
        var (width, height) = ((int)(area.Size.X * pixelsPerUnit), (int)(area.Size.Z * pixelsPerUnit));

        // The same scene, laid out again when a fixed thing goes, keeps its maps.
        if (baked is null || live is null || (baked.Width, baked.Height) != (width, height))
        {
            ReleaseTargets();
            (baked, live) = (new FloatTarget(width, height), new FloatTarget(width, height));
        }

        live.Enter();
        Rlgl.ClearColor(255, 255, 255, 255);
        Rlgl.ClearScreenBuffers();
        Gl.KeepSmallest();
        Aim(fixedCaster.Use());
        scenery.DrawAll();

        Transfer(blur, live, baked, whole);
        Transfer(copy, baked, live, whole);
        patches.Mesh.Clear();
    }

    public void Draw(List<MeshRenderer> casters)
    {
        Transfer(copy, baked!, live!, assets.Of(patches.Mesh));
        patches.Mesh.Clear();

        Gl.KeepSmallest();
        Aim(movingCaster.Use());
        foreach (var caster in casters)
        {
            movingCaster.Draw(caster, assets);
            NotePatch(caster.Bounds);
        }
    }

    /// <summary>Lets a program read the map.</summary>
    public void Lend(GpuProgram program)
    {
        live!.Bind(TextureSlot.Shadows);
        Aim(program);
    }

    /// <summary>
    /// Whether the view comes so near that the map's texels would show as steps, as a film's close-up does, so that the
    /// solids should read the map softened. The game's view keeps the floor far. Measured on the floor, at height 0, in
    /// the middle of the view.
    /// </summary>
    public bool IsMagnified(in View view)
    {
        if (view.Forward.Y > LevelView)
            return true;

        float depth = Math.Max(view.Eye.Y, 0.01f) / -view.Forward.Y;
        return view.Size.Y / (2 * depth * view.Spread.Y) > CoarsestTexel * pixelsPerUnit;
    }

    public void Dispose()
    {
        ReleaseTargets();
        foreach (var owned in (ReadOnlySpan<IDisposable>)[fixedCaster, movingCaster, copy, blur, whole])
            owned.Dispose();
    }

    private static void Transfer(GpuProgram program, FloatTarget from, FloatTarget to, GpuMesh part)
    {
        to.Enter();
        Gl.Overwrite();
        from.Bind(TextureSlot.Picture);
        program.Use();
        part.Draw();
    }

    private void Aim(GpuProgram program) => program.Set("toKey", toKey).Set("shadowArea", area.AsMapping());

    private void NotePatch(Bounds caster)
    {
        var alongLight = Matrix4x4.Identity with { Y = new Vector4(-toKey.Flat() / toKey.Y, 0) };
        var shadow = caster.Transformed(alongLight).Grown(0.1f);
        var size = shadow.Size / area.Size;
        patches.Plate(((shadow.Center - area.Min) / area.Size).Flat(), size.X, size.Z, Color.White);
    }

    private void ReleaseTargets()
    {
        baked?.Dispose();
        live?.Dispose();
    }
}
