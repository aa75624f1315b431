using System.Globalization;

namespace Vornik.Engine.Scenes;

internal sealed partial class ValueReader
{
    public static readonly string WithinReach = $"a point at most {WorldReach.Metres:0} from the world's middle";

    /// <summary>Three numbers, or one that stands for what <paramref name="fromOne"/> makes of it.</summary>
    public static Vector3 ReadTriple(SceneNode node, string expected, Func<float, Vector3> fromOne) =>
        node.Items is null ? fromOne((float)ReadNumber(node, expected)) : new(ReadNumbers(node, expected, 3));

    /// <summary>A text, number, switch, choice, vector, rotation or colour; none for any other type.</summary>
    private static object? ReadSimple(SceneNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node.Text ?? throw node.Expected("a text"),
        _ when type == typeof(bool) =>
            bool.TryParse(node.Text, out bool on) ? on : throw node.Expected("true or false"),
        _ when type == typeof(float) => (float)ReadNumber(node, "a number"),
        _ when type == typeof(double) => ReadNumber(node, "a number"),
        _ when type == typeof(Vector2) => new Vector2(ReadNumbers(node, "two numbers", 2)),
        _ when type == typeof(Vector3) => ReadPoint(node),
        _ when type == typeof(Quaternion) =>
            Rotations.Euler(ReadTriple(node, "a yaw or [pitch, yaw, roll]", yaw => yaw * Vector3.UnitY)),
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

    private static float[] ReadNumbers(SceneNode node, string expected, int count) =>
        node.Items?.Count == count
            ? [.. node.Items.Select(item => (float)ReadNumber(item, "a number"))]
            : throw node.Expected(expected);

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
