namespace Vornik.Engine;

/// <summary>The frame clock. It never stops, and it is the only time that the game knows.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>The length of a physics step in seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds since the world began.</summary>
    public static float Now => World.Current.Frame * Delta;

    /// <summary>The frames that a wait of this length takes: at least one.</summary>
    public static int FramesIn(float seconds)
    {
        // 0.1 s is six frames, although the nearest float is a little more than a tenth.
        const float slack = 0.001f;
        return Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond - slack));
    }
}
