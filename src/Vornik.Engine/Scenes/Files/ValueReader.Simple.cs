using System.Globalization;

namespace Vornik.Engine.Scenes;

internal sealed partial class ValueReader
{
    public static readonly string WithinReach = $"a point at most {WorldReach.Metres:0} from the world's middle";

    /// <summary>How large a number of a file may be either way: beyond it, sums and products of a few overflow.</summary>
    public const double Largest = 1_000_000;

    /// <summary>The most that a file may turn about an axis, either way.</summary>
    private const float MostDegrees = 360;

    /// <summary>How far a file may shrink or grow what it places, along any axis.</summary>
    public const float LeastScale = 0.01f, MostScale = 20;

    public static readonly string ScaleWithinBounds = $"a factor or [x, y, z], each from {LeastScale} to {MostScale}";

    private static readonly string Turn = $"a yaw or [pitch, yaw, roll], each within {MostDegrees} degrees either way";

    /// <summary>Three numbers, or one that stands for what <paramref name="fromOne"/> makes of it.</summary>
    public static Vector3 ReadTriple(SceneNode node, string expected, Func<float, Vector3> fromOne) =>
        node.Items is null ? fromOne((float)ReadNumber(node, expected)) : new(ReadNumbers(node, expected, 3));

    /// <summary>A factor for each axis, within the bounds that anything placed must keep.</summary>
    public static Vector3 ReadScale(SceneNode node)
    {
        var scale = ReadTriple(node, ScaleWithinBounds, Vector3.Create);
        return HoldsScale(scale) ? scale : throw node.Expected(ScaleWithinBounds);
    }

    public static bool HoldsScale(Vector3 scale) =>
        Vector3.GreaterThanOrEqualAll(scale, new Vector3(LeastScale))
        && Vector3.LessThanOrEqualAll(scale, new Vector3(MostScale));

    /// <summary>A text, number, switch, choice, vector, rotation or colour; none for any other type.</summary>
    private static object? ReadSimple(SceneNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node.Text ?? throw node.Expected("a text"),
        _ when type == typeof(bool) =>
            bool.TryParse(node.Text, out bool on) ? on : throw node.Expected("true or false"),
        _ when type == typeof(float) => (float)ReadBoundedNumber(node),
        _ when type == typeof(double) => ReadBoundedNumber(node),
        _ when type == typeof(Vector2) => ReadPair(node),
        _ when type == typeof(Vector3) => ReadPoint(node),
        _ when type == typeof(Quaternion) => Rotations.Euler(ReadAngles(node)),
        _ when type == typeof(Color) => ReadColor(node),
        _ when type == typeof(Paint) && node.Entries is null => new Paint(ReadColor(node)),
        { IsEnum: true } => ReadChoice(node, type),
        { IsPrimitive: true } => ReadWhole(node, type),
        _ => null,
    };

    private static double ReadNumber(SceneNode node, string expected) =>
        double.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && float.IsFinite((float)number)
            ? number
            : throw node.Expected(expected);

    /// <summary>A number that stands for itself, rather than for a place, a turn or a factor with bounds of their own.</summary>
    private static double ReadBoundedNumber(SceneNode node)
    {
        var number = ReadNumber(node, "a number");
        return Math.Abs(number) <= Largest ? number : throw node.Expected($"a number within {Largest:0} either way");
    }

    private static Vector3 ReadAngles(SceneNode node)
    {
        var angles = ReadTriple(node, Turn, yaw => yaw * Vector3.UnitY);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(angles), new Vector3(MostDegrees))
            ? angles
            : throw node.Expected(Turn);
    }

    private static float[] ReadNumbers(SceneNode node, string expected, int count) =>
        node.Items?.Count == count
            ? [.. node.Items.Select(item => (float)ReadNumber(item, "a number"))]
            : throw node.Expected(expected);

    private static Vector2 ReadPair(SceneNode node) =>
        node.Items?.Count == 2 ? new((float)ReadBoundedNumber(node.Items[0]), (float)ReadBoundedNumber(node.Items[1]))
            : throw node.Expected("two numbers");

    private static Vector3 ReadPoint(SceneNode node)
    {
        float[] parts = ReadNumbers(node, "[x, z] or [x, y, z]", node.Items?.Count == 2 ? 2 : 3);
        var point = parts is [var x, var z] ? new Vector3(x, 0, z) : new Vector3(parts);
        return WorldReach.Holds(point) ? point : throw node.Expected(WithinReach);
    }

    private static object ReadWhole(SceneNode node, Type type)
    {
        const string expected = "a whole number";
        try
        {
            return Convert.ChangeType(node.AsText(expected), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Expected(expected);
        }
    }

    private static Color ReadColor(SceneNode node)
    {
        const int opaqueDigits = 6, translucentDigits = 8;
        if (node.Text?.TrimStart('#') is not { Length: opaqueDigits or translucentDigits } digits
            || !digits.All(char.IsAsciiHexDigit))
            throw node.Expected("a colour, \"#RRGGBB\" or \"#RRGGBBAA\" in quotes");

        byte[] parts = Convert.FromHexString(digits.PadRight(translucentDigits, 'F'));
        return Color.From(new Vector4(parts[0], parts[1], parts[2], parts[3]) / byte.MaxValue);
    }

    private static object ReadChoice(SceneNode node, Type type)
    {
        string[] names = Enum.GetNames(type);
        string? name = names.Contains(node.Text) ? node.Text : names.FirstOrDefault(node.Spells);
        return name is null ? throw node.ExpectedOneOf($"a {type.Name}", names) : Enum.Parse(type, name);
    }
}
