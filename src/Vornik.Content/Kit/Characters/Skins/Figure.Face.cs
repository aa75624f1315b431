namespace Vornik.Content.Kit;

internal sealed partial class Figure
{
    /// <summary>How far the face is from the head's bone, and how high the eyes are.</summary>
    public const float FaceFront = 0.15f, EyeLevel = 0.14f;

    /// <summary>Patches lie on each other this far apart.</summary>
    private const float Coat = 0.003f;

    private const float EyeX = 0.062f;

    /// <param name="height">Less under a hat, which the crown would pierce.</param>
    public void Skull(Paint paint, float height = 0.29f) =>
        Head.Block(new(0, -0.01f, 0), new(0.32f, height, 2 * FaceFront), paint, 0.055f);

    public void NoseAndEars(Paint skin)
    {
        Head.Box(new(0, 0.105f, FaceFront), new(0.046f, 0.042f, 0.05f), skin.Shaded(0.93f), taper: new(0.6f, 0.5f));
        Mirrored(Bone.Head, m => m.Box(new(0.165f, 0.12f, 0), new(0.03f, 0.065f, 0.045f), skin.Shaded(0.93f)));
    }

    /// <param name="frown">The tilt of the brows in degrees: above 0 they scowl.</param>
    public void Eyes(Paint brows, float frown, float height = 0.052f) => Mirrored(Bone.Head, m =>
    {
        Patch(m, new(EyeX, EyeLevel, FaceFront + Coat), 0.034f, height, Ink);
        Patch(m, new(EyeX + 0.006f, EyeLevel + height / 4, FaceFront + 2 * Coat), 0.012f, 0.012f, Paint.Glowing(Ivory));
        var browLevel = EyeLevel + height / 2 + 0.017f;
        Patch(m, new(EyeX + 0.002f, browLevel, FaceFront + 3 * Coat), 0.062f, 0.016f, brows, frown);
    });

    /// <param name="smile">How far its corners rise, in degrees.</param>
    public void Mouth(Paint paint, float smile, float width = 0.07f, float height = 0.012f) => Mirrored(Bone.Head, m =>
        Patch(m, new(width / 4 - 0.001f, 0.062f, FaceFront + Coat), width / 2, height, paint, smile));

    /// <summary>Hair or a hood over the back and the sides, between two heights.</summary>
    public void Nape(Paint paint, float from, float to, float width = 0.335f) =>
        Head.Block(new(0, from, -0.058f), new(width, to - from, 0.205f), paint, 0.045f);

    /// <summary>A disc on each side of the head.</summary>
    public void EarCups(Paint shell, Paint centre, float x) => Mirrored(Bone.Head, m => m
        .Rod(new(x - 0.03f, 0.13f, 0), new(x + 0.025f, 0.13f, 0), 0.068f, shell, endRadius: 0.056f)
        .Rod(new(x, 0.13f, 0), new(x + 0.031f, 0.13f, 0), 0.03f, centre, 6));

    /// <summary>The V of shirt that an open collar shows.</summary>
    public void Neckline(Paint paint, float halfWidth, float depth) => Chest.Triangle(
        new Vector3(halfWidth, 0.088f, ChestFront + Coat), new Vector3(-halfWidth, 0.088f, ChestFront + Coat),
        new Vector3(0, 0.088f - depth, ChestFront + Coat), paint);

    public void BowTie(Paint paint) => Mirrored(Bone.Spine_03, m =>
        m.Rod(new(0.052f, 0.08f, ChestFront + 0.01f), new(-0.004f, 0.08f, ChestFront + 0.01f),
            0.032f, paint, 4, 0.008f));
}
