namespace Vornik.Desktop.Window;

/// <summary>How much larger than its first size the window opens on a given screen.</summary>
public static class WindowFit
{
    /// <summary>The share of the screen that the window takes, each way, when the screen has room to spare.</summary>
    private const float Comfortable = 0.8f;

    /// <summary>The most of the screen that the window takes, each way, when the screen is dense.</summary>
    private const float MostOfScreen = 0.9f;

    /// <summary>
    /// The window grows to a comfortable share of a large screen, and on a dense one to look as large as on a plain
    /// one, but never past most of the screen; it never shrinks, so 1 means it keeps its size.
    /// </summary>
    public static float Scale(Vector2 screen, Vector2 window, float density)
    {
        float comfortable = Room(screen * Comfortable, window);
        float scale = MathF.Min(MathF.Max(density, comfortable), Room(screen * MostOfScreen, window));
        return MathF.Max(scale, 1);
    }

    private static float Room(Vector2 space, Vector2 window)
    {
        var room = space / window;
        return MathF.Min(room.X, room.Y);
    }
}
