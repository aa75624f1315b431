using System.Collections.Immutable;

namespace Vornik.Desktop.Drawing;

/// <summary>The renderers outside the scenery that matter to one picture, sorted into the passes that draw them.</summary>
internal sealed class DrawList
{
    /// <summary>How far outside the view a thing may be and still cast its shadow into it.</summary>
    private const float ShadowReach = 1.5f;

    private readonly List<(float Depth, int Order, MeshRenderer Renderer)> seeThrough = [];
    private ImmutableArray<Silhouette> silhouettes;

    public List<MeshRenderer> Casters { get; } = [];

    public List<MeshRenderer> Solids { get; } = [];

    public List<MeshRenderer> Outlined { get; } = [];

    /// <summary>The farthest first.</summary>
    public List<MeshRenderer> SeeThrough { get; } = [];

    /// <summary>Solids that are kept in sight, with the colour that they show in; they are not among the others.</summary>
    public List<(MeshRenderer Renderer, Color Color)> Silhouetted { get; } = [];

    public void Gather(Scene scene, in View view)
    {
        Clear();
        silhouettes = scene.All<Silhouette>();

        foreach (var renderer in scene.All<MeshRenderer>())
        {
            if (renderer is { IsRunning: true, Mesh.TriangleCount: > 0 } && !Scenery.Takes(renderer))
                Sort(renderer, view);
        }

        seeThrough.Sort((a, b) => (b.Depth, a.Order).CompareTo((a.Depth, b.Order)));
        foreach (var entry in seeThrough)
            SeeThrough.Add(entry.Renderer);
        seeThrough.Clear();
    }

    public void Clear()
    {
        foreach (var list in (ReadOnlySpan<List<MeshRenderer>>)[Casters, Solids, Outlined, SeeThrough])
            list.Clear();
        Silhouetted.Clear();
        silhouettes = [];
    }

    private void Sort(MeshRenderer renderer, in View view)
    {
        var bounds = renderer.Bounds;
        var shading = renderer.Material.Shading;
        if (shading is Shading.Translucent or Shading.Additive)
        {
            if (view.MaySee(bounds))
                seeThrough.Add((view.DepthOf(bounds.Center), seeThrough.Count, renderer));
            return;
        }

        if (view.MaySee(bounds.Grown(ShadowReach)))
            Casters.Add(renderer);
        if (!view.MaySee(bounds))
            return;
        if (shading == Shading.Lit && SilhouetteOf(renderer) is { } silhouette)
            Silhouetted.Add((renderer, silhouette.Color));
        else
            (shading == Shading.Outlined ? Outlined : Solids).Add(renderer);
    }

    private Silhouette? SilhouetteOf(MeshRenderer renderer)
    {
        foreach (var silhouette in silhouettes)
        {
            if (!silhouette.IsRunning)
                continue;
            for (var each = renderer.Owner; each is not null; each = each.Parent)
            {
                if (each == silhouette.Owner)
                    return silhouette;
            }
        }

        return null;
    }
}
