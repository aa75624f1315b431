/*
 * Paints the icon in memory and hands it to the open window. Apply lays down the tile, then three
 * wedges from the largest to the smallest, each covering part of the last, so the order of the
 * calls makes the picture.
 */
using Raylib_cs;
using Colour = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Vornik.Desktop.Window;

/// <summary>The window's icon: a teal V holding an amber cone of sight, on a rounded tile of ink.</summary>
internal static class WindowIcon
{
    private const int CanvasSize = 256;
    private const int IconSize = 64;
    private const int Corner = 52;

    private static readonly Colour Ink = new(0x0E, 0x14, 0x20);
    private static readonly Colour Teal = new(0x2E, 0xE6, 0xC5);
    private static readonly Colour Amber = new(0xFF, 0xB5, 0x47);

    public static void Apply()
    {
        var icon = Raylib.GenImageColor(CanvasSize, CanvasSize, Colour.Blank);
        DrawTile(ref icon);
        DrawWedge(ref icon, halfWidth: 98, tip: 222, Teal);
        DrawWedge(ref icon, halfWidth: 55, tip: 147, Ink);
        DrawWedge(ref icon, halfWidth: 36, tip: 114, Amber);

        // Drawn large and reduced, for smooth edges.
        Raylib.ImageResize(ref icon, IconSize, IconSize);
        Raylib.SetWindowIcon(icon);
        // The pixels lie in native memory that the garbage collector does not free, so they are
        // released here once the window has been given them.
        Raylib.UnloadImage(icon);
    }

    private static void DrawTile(ref Image icon)
    {
        // The far circle centres: 256 - 52 - 1 = 203, so a radius of 52 reaches pixel 255, the
        // last one.
        const int Far = CanvasSize - Corner - 1;
        Raylib.ImageDrawRectangle(ref icon, Corner, 0, Far - Corner, CanvasSize, Ink);
        Raylib.ImageDrawRectangle(ref icon, 0, Corner, CanvasSize, Far - Corner, Ink);
        foreach (var (x, y) in new[] { (Corner, Corner), (Far, Corner), (Corner, Far), (Far, Far) })
            Raylib.ImageDrawCircle(ref icon, x, y, Corner, Ink);
    }

    private static void DrawWedge(ref Image icon, int halfWidth, int tip, Colour colour)
    {
        const int Middle = CanvasSize / 2;
        Raylib.ImageDrawTriangle(
            ref icon, new(Middle - halfWidth, Corner), new(Middle, tip), new(Middle + halfWidth, Corner), colour);
    }
}
