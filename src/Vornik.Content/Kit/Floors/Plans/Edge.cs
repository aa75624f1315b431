namespace Vornik.Content.Kit;

/// <summary>A straight stretch of an outline, from left to right as seen from outside.</summary>
/// <param name="StartTurn">1 at a corner that juts out, -1 at one that turns in; likewise at the end.</param>
internal readonly record struct Edge(Vector3 Start, Vector3 End, Vector3 Outward, int StartTurn, int EndTurn)
{
    public float Length => Start.DistanceTo(End);

    public Vector3 Along => (End - Start) / Length;

    /// <summary>
    /// Draws a moulding along the edge, mitred at its corners. Each step of the profile gives its distance outwards,
    /// its height, and the paint from the step before to it.
    /// </summary>
    public void Mould(MeshBuilder mesh, params ReadOnlySpan<(float Out, float Y, Paint Paint)> profile)
    {
        for (int i = 1; i < profile.Length; i++)
        {
            var (low, high) = (Line(profile[i - 1].Out, profile[i - 1].Y), Line(profile[i].Out, profile[i].Y));
            mesh.Face(profile[i].Paint, low.Left, high.Left, high.Right, low.Right);
        }
    }

    /// <summary>The middles of the equal bays, about <paramref name="width"/> wide, that the edge divides into.</summary>
    public IEnumerable<(Vector3 Middle, float Width, int Number)> Bays(float width)
    {
        int count = Math.Max(1, (int)MathF.Round(Length / width));
        for (int i = 0; i < count; i++)
            yield return (Vector3.Lerp(Start, End, (i + 0.5f) / count), Length / count, i);
    }

    private (Vector3 Left, Vector3 Right) Line(float distance, float height) => (
        (Start + (Outward - Along * StartTurn) * distance).Raised(height),
        (End + (Outward + Along * EndTurn) * distance).Raised(height));
}
