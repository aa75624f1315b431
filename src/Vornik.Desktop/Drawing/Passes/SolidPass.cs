using System.Runtime.InteropServices;

namespace Vornik.Desktop.Drawing;

/// <summary>Draws all that is solid and lit.</summary>
internal sealed class SolidPass(GpuAssets assets) : IDisposable
{
    private const int MaxLamps = 4;

    private readonly GpuProgram fixedProgram = new("lit", "FIXED");
    private readonly GpuProgram lampLitProgram = new("lit", "FIXED", "LAMPS");
    private readonly GpuProgram movingProgram = new("lit");
    private readonly List<PointLight> lamps = [];

    public void Draw(Scene scene, in View view, Scenery scenery, ShadowPass shadows, DrawList list)
    {
        PickLamps(scene, view);
        Gl.Solid();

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

        Prepare(fixedProgram, scene.Lighting, view, scenery, shadows);
        DrawChunks(scenery, view, nearLamp: false);
        Prepare(lampLitProgram, scene.Lighting, view, scenery, shadows);
        DrawChunks(scenery, view, nearLamp: true);
    }

    public void DrawMarkers(Scene scene)
    {
        var markers = new MeshBuilder();
        foreach (var component in scene.All<IDrawsMarkers>())
            component.DrawMarkers(markers);

        Gl.Solid();
        movingProgram.Use().Set("bones", Matrix4x4.Identity).Wear(Material.Lit, assets);
        assets.Of(markers.Mesh).Draw();
    }

    public void Dispose()
    {
        fixedProgram.Dispose();
        lampLitProgram.Dispose();
        movingProgram.Dispose();
    }

    private static Bounds ReachOf(PointLight lamp) => Bounds.Around(lamp.Position, new Vector3(2 * lamp.Range));

    private void DrawChunks(Scenery scenery, in View view, bool nearLamp)
    {
        foreach (var chunk in scenery.Chunks)
        {
            if (view.MaySee(chunk.Bounds) && IsNearLamp(chunk.Bounds) == nearLamp)
                scenery.Draw(chunk);
        }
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
}
