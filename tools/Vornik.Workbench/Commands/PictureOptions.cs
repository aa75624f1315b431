/*
 * Gives the drawing commands a common --size option, a parser for pairs of numbers, and a window
 * to draw in.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>What the commands that draw have in common.</summary>
internal static class PictureOptions
{
    public static Option<Vector2> Size() => new("--size")
    {
        Description = "The size of the screen, as 1280x720.",
        DefaultValueFactory = _ => new HeadlessHost().ScreenSize,
        CustomParser = result => ParsePair(result, 'x'),
    };

    public static Vector2 ParsePair(ArgumentResult result, char separator)
    {
        // "1280x720" gives (1280, 720), while "1280" or "1x2x3" does not split into two parts and
        // is refused. The invariant culture keeps the point as the decimal sign on every machine.
        if (result.Tokens[0].Value.Split(separator) is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(second, CultureInfo.InvariantCulture, out float y))
            return new Vector2(x, y);

        result.AddError($"Expected two numbers with '{separator}' between them.");
        // Never reaches a command, since the added error keeps its action from running.
        return default;
    }

    /// <summary>
    /// Fractions of a pixel are cut off.
    /// </summary>
    public static GameWindow OpenWindow(Vector2 size) =>
        GameWindow.TryOpen((int)size.X, (int)size.Y, alwaysSmooth: true)
        ?? throw new WorkbenchException("Pictures need a display. Without one, run the command under xvfb-run.");
}
