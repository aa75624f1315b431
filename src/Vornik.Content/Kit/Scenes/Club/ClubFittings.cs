/*
 * Builds the club's furnishings, of which the dance lights alone are animated here. Their Chase
 * clip switches four child objects on and off by name, and DanceLights makes the children under
 * those same names. The other templates draw a single prop each, with colours and some sizes
 * picked while drawing.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Set dressing that only the officers' club has.</summary>
internal static class ClubFittings
{
    /// <summary>
    /// Sets the clip's length, the number of parts and the ring spacing together, so the three stay
    /// in step.
    /// </summary>
    private const int Figures = 4;

    /// <summary>Of the club's music.</summary>
    private const float Beat = 60f / 116;

    /// <summary>
    /// Gives each figure a key on every beat, true only on its own. Figure 2 is off at 0 and 0.52
    /// s, on at 1.03 and off at 1.55. Lasting runs one beat past the last key, to 2.07 s, so that
    /// figure 3 has its full beat too.
    /// </summary>
    private static readonly AnimatorGraph Chase = AnimatorGraph.Empty.Loop("Chase", Enumerable.Range(0, Figures).Aggregate(
        Clip.Empty.Lasting(Figures * Beat),
        (clip, figure) => clip.Active(
            $"figure-{figure}", [.. Enumerable.Range(0, Figures).Select(beat => new Keyframe<bool>(beat * Beat, beat == figure))])));

    /// <summary>Rings of light that run outwards over a dance floor of the same size, one step to the beat.</summary>
    [Template("dance-lights")]
    public static SceneObject DanceLights(float length = 4, float width = 4)
    {
        var lights = new SceneObject("dance-lights").With(new Animator(Chase));
        foreach (int figure in Enumerable.Range(0, Figures))
        {
            lights.AddPart($"figure-{figure}", Prop.Make((length, width, figure), p =>
            {
                // Rings 0, 4 and 8 share figure 0, and rings 1 and 5 light a beat later. The
                // plates are 0.06 smaller than their tiles, which leaves a dark seam.
                foreach (var (at, size, _) in ClubProps.DanceTiles(length, width).Where(tile => tile.Ring % Figures == figure))
                    p.Glass.Plate(at.Raised(0.021f), size.X - 0.06f, size.Y - 0.06f, Pink.WithAlpha(0.4f));
            }));
        }
        return lights;
    }

    [Template("coat-rail")]
    public static SceneObject CoatRail() => Prop.Make(p =>
    {
        p.Pipe(0.025f, Brass, new(-0.85f, 0, 0), new(-0.85f, 1.1f, 0), new(0.85f, 1.1f, 0), new(0.85f, 0, 0));
        p.BothSides(() => p.Bevelled(new(0.85f, 0, 0), new(0.1f, 0.06f, 0.5f), Iron));
        foreach (float x in Spread(7, 1.5f))
        {
            // Drawn once and used twice: a drop of 0.7 starts the coat at 0.32 and ends it at
            // 1.02, so long and short coats hang level under the rail.
            float drop = p.Between(0.55f, 0.85f);
            using (p.At(new(x, 1.02f - drop, 0), yaw: p.Between(10, 30)))
                p.Taper(default, new(0.13f, drop, 0.46f), new(0.1f, 0.32f), p.Pick(Rose, Plum, Ink, White, Navy, Heather));
        }
        p.Solid(new(1.8f, 1.1f, 0.5f));
    });

    /// <summary>A string of coloured bulbs between two poles.</summary>
    [Template("festoon")]
    public static SceneObject Festoon(float length = 4) => Prop.Make(length, p =>
    {
        const float top = 2, sag = 0.4f;
        // A parabola, lowest at the middle: with a length of 4, x = 0 gives 1.6, x = 1 gives 1.7
        // and the ends give 2.
        Vector3[] wire = [.. Posts(0.45f, length).Select(x => new Vector3(x, top - sag * (1 - 4 * x * x / (length * length)), 0))];
        p.Pipe(0.012f, Ink, wire);
        // Leaves out the two end points, where the poles stand.
        foreach (var at in wire[1..^1])
            p.Gem(at.Raised(-0.17f), 0.07f, 0.17f, p.Pick(Warm, Pink, Ice, Violet).Glow());
        p.BothSides(() => p.Rod(new(length / 2, 0, 0), new(length / 2, top + 0.05f, 0), 0.035f, Brass, 6));
        foreach (float x in Every(2.5f, length))
            p.Light(new(x, 1.4f, 0), x > 0 ? Warm : Pink, 3.4f);
    });

    [Template("patio-heater")]
    public static SceneObject PatioHeater() => Prop.Make(p =>
    {
        p.Turned(default, Steel, 8, (0.22f, 0), (0.22f, 0.42f), (0.05f, 0.52f), (0.05f, 1.15f));
        // The glowing cone fills 1.15 to 1.41, exactly between the post's top and the hood.
        p.Cone(Vector3.UnitY * 1.15f, 0.1f, 0.14f, 0.26f, Ember.Glow(), 8);
        p.Cone(Vector3.UnitY * 1.41f, 0.3f, 0.05f, 0.12f, Copper, 8);
        p.Light(Vector3.UnitY * 1.1f, WhiteHot, 3);
        p.SeeThrough(new(0.4f, 1, 0.4f));
    });

    [Template("plunge-pool")]
    public static SceneObject PlungePool() => Prop.Make(p =>
    {
        const float radius = 1.7f, level = 0.22f;
        p.Turned(default, White, 16, (radius, 0), (radius, 0.26f), (radius - 0.06f, 0.32f), (radius - 0.28f, 0.32f), (radius - 0.3f, 0.1f));
        // The water's edge, 1.45, lies inside the wall, which is about 1.41 at this level, so no
        // gap shows.
        p.Disc(Vector3.UnitY * level, radius - 0.25f, Ice.Deepened().Shaded(0.75f).Glow(), 16);
        foreach (float ripple in new[] { 0.45f, 0.8f, 1.2f })
            p.Ring(Vector3.UnitY * (level + 0.005f), ripple, ripple + 0.04f, Ice.Glow(), 16);
        foreach (int _ in p.Turns(4, yaw: 45))
        {
            // 1.53 is the middle of the rim's flat top, which runs from 1.42 to 1.64.
            p.Bevelled(new(0, 0.32f, radius - 0.17f), new(0.42f, 0.06f, 0.22f), p.Pick(Rose, Plum, Heather));
            p.Rod(new(0.5f, 0.32f, radius - 0.25f), new(0.5f, 0.5f, radius - 0.25f), 0.04f, Warm.Glow(), 6);
        }
        p.Emit(new(-0.8f, level, 0.4f), Fume.Steam);
        p.Emit(new(0.8f, level, -0.3f), Fume.Steam);
        p.Light(Vector3.UnitY, Ice, 5, 1.2f);
        // Two crossed boxes stand in for the circle. Their inner corners lie 1.56 from the centre,
        // while one full square would reach out to 2.4.
        p.Solid(new(2 * radius, 0.34f, 1.3f * radius));
        p.Solid(new(1.3f * radius, 0.34f, 2 * radius));
    });
}
