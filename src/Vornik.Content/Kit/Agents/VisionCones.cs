namespace Vornik.Content.Kit;

/// <summary>Gives agents their sight.</summary>
public static class VisionCones
{
    private const float RaysPerDegree = 0.4f;
    private const int PictureWidth = 256, PictureHeight = 128;

    private static readonly Material Fan = Material.Translucent with { Color = VisionCone.Calm, Texture = PaintFan() };

    /// <param name="angle">The full opening, in degrees.</param>
    public static SceneObject WithVisionCone(this SceneObject agent, float radius, float angle) => GameMark.On(agent.With(
        new FieldOfView { viewRadius = radius, viewAngle = angle, meshResolution = RaysPerDegree },
        new MeshRenderer { Material = Fan },
        new LineRenderer { Color = Theme.Amber, Enabled = false },
        new VisionCone()));

    private static Texture PaintFan()
    {
        var picture = new Texture(PictureWidth, PictureHeight);
        for (int y = 0; y < PictureHeight; y++)
        {
            for (int x = 0; x < PictureWidth; x++)
                picture[x, y] = Shade(Opacity(x / (PictureWidth - 1f), y / (PictureHeight - 1f)));
        }

        return picture;
    }

    /// <summary>Where the cool floor shows through, less blue is laid on it, or the amber would turn to tan.</summary>
    private static Color Shade(float opacity) => new(1, 0.88f, opacity * opacity, opacity);

    /// <param name="along">From the agent, 0, to the rim, 1.</param>
    /// <param name="across">From one side, 0, to the other, 1.</param>
    private static float Opacity(float along, float across)
    {
        const float inner = FieldOfView.SuspiciousShare;
        float fill = along < inner ? float.Lerp(0.42f, 0.3f, along / inner) : 0.17f;
        float rim = 0.9f * Line(1 - along, 0.008f);
        float innerRim = 0.55f * Line(along - inner, 0.004f);
        float sides = 0.65f * Line(Math.Min(across, 1 - across) * along, 0.005f);
        float clearOfFeet = Math.Clamp(along / 0.12f, 0, 1);
        return Math.Max(Math.Max(fill, sides), Math.Max(rim, innerRim)) * clearOfFeet;

        static float Line(float offset, float reach) => Math.Clamp(1 - (Math.Abs(offset) - reach) / 0.006f, 0, 1);
    }
}
