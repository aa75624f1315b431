namespace Vornik.Content.Kit;

/// <summary>Small things that a character wears or holds in any skin.</summary>
internal static class CharacterProps
{
    /// <summary>Its ends stand well out behind, where the head does not hide them from above.</summary>
    public static readonly Mesh Scarf = MeshBuilder.Build(m =>
    {
        var teal = Paint.Glowing(Theme.Teal, 0.55f);
        m.Torus(new(0, 0.012f, 0), 0.125f, 0.075f, teal.Shaded(0.85f), 8)
            .Beam(new(0.03f, 0.02f, -0.13f), new(0.09f, 0.03f, -0.27f), 0.07f, 0.02f, teal)
            .Beam(new(0.087f, 0.032f, -0.26f), new(0.13f, -0.06f, -0.37f), 0.085f, 0.02f, teal)
            .Beam(new(0, 0.015f, -0.13f), new(-0.04f, -0.04f, -0.3f), 0.065f, 0.02f, teal.Shaded(0.85f));
    });

    public static readonly Mesh Cigarette = MeshBuilder.Build(m => m
        .Rod(new(0.02f, -0.02f, 0.03f), new(0.02f, -0.08f, 0.12f), 0.011f, Figure.Ivory, 4)
        .Ball(new(0.02f, -0.08f, 0.12f), 0.018f, Paint.Glowing(0xFF7A33), 4));

    public static readonly Mesh Shaker = MeshBuilder.Build(m => m
        .Rod(new(0.04f, 0.05f, 0.03f), new(0.04f, -0.13f, 0.05f), 0.04f, 0xD5DEEA, endRadius: 0.056f)
        .Rod(new(0.04f, -0.13f, 0.05f), new(0.04f, -0.19f, 0.057f), 0.056f, Figure.Gold, endRadius: 0.022f));
}
