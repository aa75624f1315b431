namespace Vornik.Engine.Geometry;

/// <summary>Irregular patterns that are the same every time. All values lie between 0 and 1.</summary>
public static class Noise
{
    private const int Octaves = 4;

    /// <summary>A value for a cell that has nothing to do with its neighbours'.</summary>
    public static float At(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Hills about a unit wide, which repeat after <paramref name="period"/> units.</summary>
    public static float Smooth(Vector2 at, int seed = 0, int period = 1 << 20)
    {
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var within = at - new Vector2(x, y);
        var blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(Row(y), Row(y + 1), blend.Y);

        float Row(int row) => float.Lerp(At(x % period, row % period, seed), At((x + 1) % period, row % period, seed), blend.X);
    }

    /// <summary>Hills with ever smaller hills on them.</summary>
    public static float Clouds(Vector2 at, int seed = 0, int period = 1 << 20)
    {
        float sum = 0;
        for (int octave = 0; octave < Octaves; octave++)
            sum += Smooth(at * (1 << octave), seed + 31 * octave, period << octave) / (2 << octave);
        return sum / (1 - 1f / (1 << Octaves));
    }
}
