using System.Runtime.InteropServices;

namespace Vornik.Desktop.Drawing;

/// <summary>Draws all that is solid and lit.</summary>
internal sealed class SolidPass(GpuAssets assets) : IDisposable
{
    private const int MaxLamps = 4;

    /// <summary>The lots of the scenery: what is not in view, what no moving lamp reaches, and what one may.</summary>
    private const byte Unseen = 0, Plain = 1, NearLamp = 2;

    private const int RimCopies = 4;

    /// <summary>The width of a silhouette's rim, as a share of the picture's half height.</summary>
    private const float RimReach = 0.007f;

    /// <summary>How bright a silhouette's fill is against its rim.</summary>
    private const float FillShade = 0.5f;

    // A close-up reads the shadow map softened, in programs of its own, so that the game's view pays nothing for it.
    private readonly LitPrograms sharp = new();
    private readonly LitPrograms soft = new("SOFT_SHADOWS");
    private readonly GpuProgram flatProgram = new("unlit");
    private readonly List<PointLight> lamps = [];
    private LitPrograms? inUse;

    public void Draw(Scene scene, in View view, Scenery scenery, ShadowPass shadows, DrawList list)
    {
        PickLamps(scene, view);
        Gl.Solid();
        inUse = shadows.IsMagnified(view) ? soft : sharp;
        var (fixedProgram, lampLitProgram, movingProgram) = inUse;

        // What moves stands on the scenery, so drawing it first spares the floor's pixels behind it.
        Prepare(movingProgram, scene.Lighting, view, scenery, shadows).Set("throughWalls", 0);
        foreach (var renderer in list.Solids)
            movingProgram.Wear(renderer.Material, assets).Draw(renderer, assets);

        movingProgram.Set("throughWalls", 1);
        foreach (var renderer in list.Outlined)
        {
            var tinted = renderer.Material with { Emission = renderer.Material.OutlineColor.Shaded(0.22f) };
            movingProgram.Wear(tinted, assets).Draw(renderer, assets);
        }

        PickChunks(scenery, view);
        Prepare(fixedProgram, scene.Lighting, view, scenery, shadows);
        scenery.Draw(Plain);

        // Most of the picture's pixels are in by now, and most of what is still to be sent is lit pixel by pixel.
        Gl.Flush();
        Prepare(lampLitProgram, scene.Lighting, view, scenery, shadows);
        scenery.Draw(NearLamp);
        DrawSilhouettes(list.Silhouetted, view, movingProgram);
    }

    public void LetGoOfLamps() => lamps.Clear();

    public void DrawMarkers(Scene scene)
    {
        var markers = new MeshBuilder();
        foreach (var component in scene.All<IDrawsMarkers>())
            component.DrawMarkers(markers);

        Gl.Solid();
        (inUse ?? sharp).Moving.Use().Set("bones", Matrix4x4.Identity).Wear(Material.Lit, assets);
        assets.Of(markers.Mesh).Draw();
    }

    public void Dispose()
    {
        sharp.Dispose();
        soft.Dispose();
        flatProgram.Dispose();
    }

    // The rim and then the flat fill go over everything, and then the thing itself, which the depth of the scenery lets
    // through only where it is seen, so the fill stays only where it is hidden. Only faces that face the camera are
    // drawn: a solid's back faces lie within its front ones.
    private void DrawSilhouettes(
        List<(MeshRenderer Renderer, Color Color)> silhouetted, in View view, GpuProgram movingProgram)
    {
        if (silhouetted.Count == 0)
            return;

        Gl.Cover();
        flatProgram.Use().Set("viewProjection", view.Matrix).Set("covers", 1);
        var reach = new Vector2(view.Size.Y / view.Size.X, 1) * RimReach;
        foreach (var (renderer, color) in silhouetted)
        {
            flatProgram.Wear(Material.Translucent with { Color = color.WithAlpha(1) }, assets);
            for (int i = 0; i < RimCopies; i++)
            {
                var shift = Rotations.Heading(360f * i / RimCopies).XZ() * reach;
                flatProgram.Set("outline", new Vector3(shift, 1)).Draw(renderer, assets);
            }
        }

        flatProgram.Set("outline", new Vector3(0, 0, 1));
        foreach (var (renderer, color) in silhouetted)
            flatProgram.Wear(Material.Translucent with { Color = color.Shaded(FillShade).WithAlpha(1) }, assets)
                .Draw(renderer, assets);

        Gl.Solid();
        movingProgram.Use().Set("throughWalls", 0);
        foreach (var (renderer, _) in silhouetted)
            movingProgram.Wear(renderer.Material, assets).Draw(renderer, assets);
    }

    private static Bounds ReachOf(PointLight lamp) => Bounds.Around(lamp.Position, new Vector3(2 * lamp.Range));

    private void PickChunks(Scenery scenery, in View view)
    {
        var chunks = scenery.Chunks;
        var lots = scenery.Lots;
        for (int c = 0; c < chunks.Length; c++)
            lots[c] = !view.MaySee(chunks[c].Bounds) ? Unseen : IsNearLamp(chunks[c].Bounds) ? NearLamp : Plain;
        scenery.Pick(view.Eye);
    }

    private bool IsNearLamp(Bounds bounds)
    {
        foreach (var lamp in lamps)
        {
            if (ReachOf(lamp).Overlaps(bounds))
                return true;
        }

        return false;
    }

    private void PickLamps(Scene scene, in View view)
    {
        lamps.Clear();
        foreach (var lamp in scene.All<PointLight>())
        {
            if (lamp is { IsRunning: true, Owner.IsFixed: false, Intensity: > 0 } && view.MaySee(ReachOf(lamp)))
                lamps.Add(lamp);
        }

        lamps.Sort((a, b) => (b.Intensity * b.Range, a.Owner.Id).CompareTo((a.Intensity * a.Range, b.Owner.Id)));
        CollectionsMarshal.SetCount(lamps, Math.Min(MaxLamps, lamps.Count));
    }

    private GpuProgram Prepare(GpuProgram program, Lighting lighting, in View view, Scenery scenery, ShadowPass shadows)
    {
        int count = lamps.Count;
        Span<Vector4> places = stackalloc Vector4[count];
        Span<Color> colors = stackalloc Color[count];
        for (int i = 0; i < count; i++)
        {
            places[i] = new Vector4(lamps[i].Position, lamps[i].Range);
            colors[i] = lamps[i].Color.Shaded(lamps[i].Intensity);
        }

        shadows.Lend(program.Use());
        scenery.Lend(program);
        return program
            .Set("viewProjection", view.Matrix).Set("eye", view.Eye).Set("screen", new Vector3(Vector2.One / view.Size, 0))
            .Set("key", lighting.Key).Set("fill", lighting.Fill).Set("bounce", lighting.Bounce)
            .Set<Vector4>("lampPlaces", places).Set<Color>("lampColors", colors).Set("lampCount", count);
    }

    /// <summary>The lit programs of the scenery, of the scenery near a moving lamp, and of what moves.</summary>
    private sealed class LitPrograms(params string[] switches) : IDisposable
    {
        public GpuProgram Fixed { get; } = new("lit", ["FIXED", .. switches]);

        public GpuProgram LampLit { get; } = new("lit", ["FIXED", "LAMPS", .. switches]);

        public GpuProgram Moving { get; } = new("lit", switches);

        public void Deconstruct(out GpuProgram fixedProgram, out GpuProgram lampLit, out GpuProgram moving) =>
            (fixedProgram, lampLit, moving) = (Fixed, LampLit, Moving);

        public void Dispose()
        {
            Fixed.Dispose();
            LampLit.Dispose();
            Moving.Dispose();
        }
    }
}
