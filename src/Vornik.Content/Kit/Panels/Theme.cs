/*
 * Holds the measures and colours shared by the panels and by marks in the world such as
 * silhouettes, rings and cues. Margins, card corners and button heights are multiples of Grid, so
 * changing it moves them together with code elsewhere that multiplies it, while the text sizes and
 * ControlRadius stay as they are.
 */
namespace Vornik.Content.Kit;

/// <summary>The colours and measures that make all panels one family.</summary>
public static class Theme
{
    public const float Grid = 8;
    public const float Margin = 3 * Grid;
    public const float CardRadius = 2 * Grid;
    public const float ControlRadius = 10;
    public const float ButtonHeight = 7 * Grid;

    public const float DisplaySize = 56;
    public const float TitleSize = 32;
    public const float HeadingSize = 24;
    public const float BodySize = 20;
    public const float SmallSize = 18;

    /// <summary>
    /// Pocket divides the frame time by this to fade a picture in, so it must stay above zero.
    /// </summary>
    public const float MotionSeconds = 0.25f;

    public static readonly Color Ink = Color.Hex(0x0E1420);
    public static readonly Color InkLight = Color.Hex(0x172033);
    public static readonly Color Surface = Color.Hex(0x1D283D);
    public static readonly Color SurfaceLight = Color.Hex(0x27354F);
    public static readonly Color Night = Color.Hex(0x05080F);
    public static readonly Color Line = Color.Hex(0xA9C4F0).WithAlpha(0.15f);
    public static readonly Color Text = Color.Hex(0xE8EEF7);
    public static readonly Color Muted = Color.Hex(0xBAC6DA);

    /// <summary>The player, the main action, and whatever can be used.</summary>
    public static readonly Color Teal = Color.Hex(0x2EE6C5);

    /// <summary>Sight and suspicion.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB547);

    /// <summary>Danger.</summary>
    public static readonly Color Red = Color.Hex(0xFF4D5E);
}
