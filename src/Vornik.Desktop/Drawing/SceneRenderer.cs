using Rlgl = Raylib_cs.Rlgl;

namespace Vornik.Desktop.Drawing;

/// <summary>Draws a scene as a camera sees it: shadows, solids, the sky, and then all that is see-through.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GpuAssets assets = new();
    private readonly DrawList drawList = new();
    private readonly ShadowPass shadows;
    private readonly SolidPass solids;
    private readonly SkyPass sky = new();
    private readonly SeeThroughPass seeThrough;
    private Scenery? scenery;

    public SceneRenderer()
    {
        shadows = new ShadowPass(assets);
        solids = new SolidPass(assets);
        seeThrough = new SeeThroughPass(assets);
    }

    /// <summary>Whether the markers that help to make a scene are drawn over it.</summary>
    public bool ShowsMarkers { get; set; }

    /// <summary>How many meshes and pictures of moving things are on the graphics card.</summary>
    public int CopiesOnDevice => assets.Count;

    /// <summary>Keeps on the card, after the next picture, only what that picture needs.</summary>
    public void SweepSoon() => assets.SweepSoon();

    /// <summary>
    /// Holds nothing more of the scene that was drawn last, so that it can be collected before the next one lays out
    /// its scenery beside it.
    /// </summary>
    public void LetGoOfScene()
    {
        scenery?.Dispose();
        scenery = null;
        drawList.Clear();
        solids.LetGoOfLamps();
    }

    public void Draw(World world, Camera? camera, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        if (camera is null)
            return;

        var view = new View(camera, width, height);
        uint target = Rlgl.GetActiveFramebuffer();
        var fixedPart = SceneryOf(world.Scene);
        drawList.Gather(world.Scene, view);
        shadows.Draw(drawList.Casters);

        Rlgl.EnableFramebuffer(target);
        Rlgl.Viewport(0, 0, width, height);
        solids.Draw(world.Scene, view, fixedPart, shadows, drawList);
        sky.Draw(world.Scene.Sky, view);
        seeThrough.Draw(world.Scene, view, drawList);
        if (ShowsMarkers)
            solids.DrawMarkers(world.Scene);

        Gl.Reset();
        assets.Sweep();
    }

    public void Dispose()
    {
        foreach (var owned in (ReadOnlySpan<IDisposable?>)[scenery, shadows, solids, sky, seeThrough, assets])
            owned?.Dispose();
    }

    private Scenery SceneryOf(Scene scene)
    {
        if (scenery is not null && scenery.Matches(scene))
            return scenery;

        scenery?.Dispose();
        scenery = new Scenery(scene);
        shadows.Bake(scenery, scene.Lighting.ToKey);
        return scenery;
    }
}
