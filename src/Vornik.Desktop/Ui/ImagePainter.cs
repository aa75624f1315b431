/*
 * Turns one interface image into a single shaded quad. Draw finds the box on screen, cuts it to
 * its fill amount, packs sizes, effects and colours into the vectors that BoxShader unpacks, and
 * has Quad add the geometry before shader mode ends. The uploaded pictures live in Textures, whose
 * owner must end each frame there, because a lookup stamps the picture with the current frame.
 */
using Raylib_cs;
using Image = Vornik.Engine.Ui.Image;

namespace Vornik.Desktop.Ui;

/// <summary>Draws the images of the interface.</summary>
internal sealed class ImagePainter : IDisposable
{
    private const float HighlightStrength = 0.14f;

    private readonly BoxShader plain = new(withTextureAndSweep: false);
    private readonly BoxShader full = new(withTextureAndSweep: true);

    public UiTextures Textures { get; } = new();

    public void Draw(Image image, Projection projection, float screenHeight)
    {
        if (image.FillAmount <= 0 || (image.Texture is null && image.Fit != ImageFit.Stretch))
            return;

        var area = projection.ToScreen(image.Rect.Area);
        var (size, pictureSize) = Fitted(image, area.Size);
        float fill = Math.Min(image.FillAmount, 1);
        // A horizontal fill loses its right side, and the centre moves left by half the loss to
        // hold the left edge still. At 200 pixels wide and a fill of 0.25, the cut is 150, the
        // centre moves 75 and 50 pixels remain.
        float cut = image.FillMode == FillMode.Horizontal ? size.X * (1 - fill) : 0;
        var center = area.Center - Vector2.UnitX * cut / 2;
        size.X -= cut;
        if (size.X <= 0 || size.Y <= 0)
            return;
        // A turned or scaling image stays between pixels, since rounding would make its motion
        // jerk.
        if (image.Angle == 0 && projection.Scale == projection.RestingScale)
            (center, size) = OnWholePixels(center, size);

        float radius = Math.Min(image.CornerRadius * projection.Scale, Math.Min(size.X, size.Y) / 2);
        float border = image.BorderWidth > 0 ? Math.Max(1, MathF.Round(image.BorderWidth * projection.Scale)) : 0;
        // The shader cubes the shadow's falloff, so halfway along this reach only an eighth of the
        // shadow is left.
        float blur = 2 * image.ShadowBlur * projection.Scale;
        float highlight = image.Get<Button>() is { Enabled: true } button ? button.Highlight * HighlightStrength : 0;
        if (projection.Opacity <= 0 || ShowsNothing(image, border, blur, highlight))
            return;

        var uvPerPixel = image.Texture is null ? Vector2.Zero : Vector2.One / pictureSize;
        // Looked up only after the early returns, so that an image that shows nothing neither
        // uploads its picture nor keeps it in use.
        uint texture = image.Texture is null ? Rlgl.GetTextureIdDefault() : Textures.IdOf(image.Texture);
        // A radial fill needs the sweep even without a picture, so only untextured horizontal
        // boxes can use the plain shader.
        var shader = image is { Texture: null, FillMode: FillMode.Horizontal } ? plain : full;
        float pictureShade = projection.Greyed ? Engine.Graphics.Color.GreyedShade : 1;
        // The third vector's shift keeps a cut picture in place: with 150 of 200 pixels cut it is
        // -0.375, so the left edge, at -25, still samples 0.
        shader.Begin(
            new Vector4(size / 2, radius, border),
            new Vector4(uvPerPixel, blur, image.FillMode == FillMode.Radial ? fill : 1),
            new Vector4(projection.Opacity, highlight, -cut / 2 * uvPerPixel.X, pictureShade),
            BoxShader.Premultiplied(projection.Shown(image.Color)),
            BoxShader.Premultiplied(projection.Shown(image.BottomColor ?? image.Color)),
            BoxShader.Premultiplied(projection.Shown(image.BorderColor)),
            BoxShader.Premultiplied(projection.Shown(image.ShadowColor)));

        // The margin leaves room for the shadow and the softened edge. Corners double as texture
        // coordinates, which gives the shader pixels from the centre.
        var quad = Area.Around(Vector2.Zero, size + new Vector2(2 * (blur + 1)), Anchor.Center);
        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(image.Angle));
        placement.Translation = center with { Y = screenHeight - center.Y };
        Quad.Draw(texture, quad, quad, Vector4.One, placement);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        plain.Dispose();
        full.Dispose();
        Textures.Dispose();
    }

    // A clear box is often laid over the whole screen to catch clicks; shading its every pixel to nothing is costly.
    private static bool ShowsNothing(Image image, float border, float blur, float highlight) =>
        image.Color.A <= 0 && (image.BottomColor ?? image.Color).A <= 0 && (border == 0 || image.BorderColor.A <= 0)
        && (blur == 0 || image.ShadowColor.A <= 0) && highlight == 0;

    private static (Vector2 Box, Vector2 Picture) Fitted(Image image, Vector2 room)
    {
        if (image.Texture is null || image.Fit == ImageFit.Stretch)
            return (room, room);
        var texels = new Vector2(image.Texture.Width, image.Texture.Height);
        var ratio = room / texels;
        // A 100 by 50 picture in a 200 by 200 room has ratios 2 and 4: Cover makes it 400 by 200
        // and the box crops it, otherwise both are 200 by 100.
        var picture = texels * (image.Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return (Vector2.Min(room, picture), picture);
    }

    private static (Vector2 Center, Vector2 Size) OnWholePixels(Vector2 center, Vector2 size)
    {
        var whole = Vector2.Max(Vector2.Round(size), Vector2.One);
        // The corner is rounded rather than the centre, because a box of odd width has its centre
        // on a half pixel.
        return (Vector2.Round(center - whole / 2) + whole / 2, whole);
    }
}
