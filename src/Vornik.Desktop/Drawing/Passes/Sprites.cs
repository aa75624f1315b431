/*
 * Rebuilds two meshes on each Gather, one for sprites that cover and one for those that glow. Each
 * visible particle and running line becomes one rectangle of two triangles, with texture
 * coordinates laid out for Spot. Both meshes are emptied first, so they must be drawn before the
 * next Gather.
 */
namespace Vornik.Desktop.Drawing;

/// <summary>Turns a scene's particles and lines into soft-edged rectangles that face the camera.</summary>
internal sealed class Sprites
{
    private const int SpotSide = 32;

    /// <summary>The share of its life in which a particle that is not part of a burst fades in.</summary>
    private const float FadeIn = 0.15f;

    /// <summary>White, and fading from the middle to the rim.</summary>
    public static Texture Spot { get; } = PaintSpot();

    public Mesh Covering { get; } = new();

    public Mesh Glowing { get; } = new();

    public void Gather(Scene scene, in View view)
    {
        Covering.Clear();
        Glowing.Clear();
        foreach (var emitter in scene.All<ParticleEmitter>())
        {
            foreach (var particle in emitter.Particles)
                Add(particle, emitter.Style, view);
        }

        foreach (var line in scene.All<LineRenderer>())
        {
            if (line.IsRunning)
                Add(line, view);
        }
    }

    private void Add(in Particle particle, ParticleStyle style, in View view)
    {
        float radius = float.Lerp(style.StartSize, style.EndSize, particle.Age) * particle.Scale * 0.75f;
        if (!view.MaySee(Bounds.Around(particle.Position, new Vector3(2 * radius))))
            return;

        var color = Color.Lerp(style.StartColor, style.EndColor, particle.Age);
        // At age 0.075 this halves the alpha, and from 0.15 on it leaves it alone; a burst starts
        // at full strength.
        if (style.Burst == 0)
            color = color.WithAlpha(color.A * MathF.Min(1, particle.Age / FadeIn));

        var (along, across) = (view.Up * radius, view.Right * radius);
        if (style.Streak > 0)
        {
            // Square to both the flight and the gaze, so the rectangle follows the motion on the
            // screen. Half the streak goes on each end, which keeps it centred on the particle.
            across = Vector3.Cross(particle.Velocity, view.Forward).Normalized() * radius;
            along = Vector3.Cross(view.Forward, across) + particle.Velocity * style.Streak / 2;
        }

        var (tail, head) = (particle.Position - along, particle.Position + along);
        AddRectangle(style.Glows ? Glowing : Covering, color, (tail, across, 0), (head, across, 1));
    }

    // Twice as wide as asked, since the outer half is only a haze.
    private void Add(LineRenderer line, in View view)
    {
        // Square to the line and to the gaze, so the strip turns about its own length towards the
        // eye.
        var across = Vector3.Cross(line.To - line.From, line.From - view.Eye).Normalized();
        var mesh = line.Material.Shading == Shading.Additive ? Glowing : Covering;
        // V stays at 0.5, the spot's middle, so a line fades towards its sides but not its ends.
        AddRectangle(mesh, line.Color, (line.From, across * line.StartWidth, 0.5f), (line.To, across * line.EndWidth, 0.5f));
    }

    private static void AddRectangle(
        Mesh mesh, Color color, (Vector3 At, Vector3 Across, float V) from, (Vector3 At, Vector3 Across, float V) to)
    {
        mesh.Add(Corner(from, 0), Corner(from, 1), Corner(to, 1));
        mesh.Add(Corner(from, 0), Corner(to, 1), Corner(to, 0));

        Vertex Corner((Vector3 At, Vector3 Across, float V) end, float u) =>
            new(end.At + end.Across * (2 * u - 1), default, color, Uv: new Vector2(u, end.V));
    }

    private static Texture PaintSpot()
    {
        var spot = new Texture(SpotSide, SpotSide);
        for (int y = 0; y < SpotSide; y++)
        {
            for (int x = 0; x < SpotSide; x++)
            {
                // Texels 0 and 31 map to -1 and 1, so the corners, 1.41 out, are held at 0;
                // halfway out, 0.25 * (3 - 1) gives an alpha of 0.5.
                float near = MathF.Max(0, 1 - (new Vector2(x, y) * 2 / (SpotSide - 1) - Vector2.One).Length());
                spot[x, y] = Color.White.WithAlpha(near * near * (3 - 2 * near));
            }
        }

        return spot;
    }
}
