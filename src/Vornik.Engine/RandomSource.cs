namespace Vornik.Engine;

/// <summary>Random numbers that a seed repeats.</summary>
public sealed class RandomSource(int seed)
{
    private Random generator = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => generator.NextSingle();

    public void Reseed(int newSeed) => generator = new Random(newSeed);

    public float Range(float min, float max) => min + (max - min) * Value;

    public int Range(int min, int maxExclusive) => generator.Next(min, maxExclusive);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[generator.Next(items.Count)];

    /// <summary>A unit vector, every direction as likely as another.</summary>
    public Vector3 Direction()
    {
        float y = Range(-1f, 1f);
        return Rotations.Heading(Range(0f, 360f)) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
    }
}
