using Raylib_cs;
using Color = Vornik.Engine.Graphics.Color;

namespace Vornik.Desktop.Ui;

/// <summary>
/// Shades a rounded box by each pixel's distance to its edge, so corners, borders and shadows are smooth at any size.
/// A quad's texture coordinates are pixels from the box's centre; the result has premultiplied alpha. A picture's shade
/// below 1 draws the picture in greys, at that share of its lightness.
/// </summary>
internal sealed class BoxShader(bool withTextureAndSweep) : IDisposable
{
    private const string Fragment = """
        in vec2 fragTexCoord;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 box[7];

        void main()
        {
            vec2 p = fragTexCoord, halfSize = box[0].xy, uvPerPixel = box[1].xy;
            float radius = box[0].z, border = box[0].w, blur = box[1].z, sweep = box[1].w;
            float opacity = box[2].x, highlight = box[2].y, uvShift = box[2].z, pictureShade = box[2].w;

            vec2 q = abs(p) - halfSize + radius;
            float edge = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
            float inside = clamp(0.5 - edge, 0.0, 1.0);
            if (FULL && sweep < 1.0)
                inside *= clamp((sweep - fract(atan(p.x, -p.y) / 6.2831853)) * 6.2831853 * length(p), 0.0, 1.0);

            vec4 color = mix(box[3], box[4], clamp(0.5 + 0.5 * p.y / halfSize.y, 0.0, 1.0));
            if (FULL && uvPerPixel.x > 0.0)
            {
                vec4 picture = texture(texture0, p * uvPerPixel + vec2(0.5 + uvShift, 0.5), -0.6);
                if (pictureShade < 1.0)
                    picture.rgb = vec3(pictureShade * dot(picture.rgb, vec3(0.2126, 0.7152, 0.0722)));
                color *= picture;
            }
            vec4 rim = box[5] * clamp(edge + border + 0.5, 0.0, 1.0) * min(border, 1.0);
            color = rim + color * (1.0 - rim.a);
            color += highlight * vec4(0.55, 0.75, 1.0, 1.0 - color.a);

            float halo = blur > 0.0 ? clamp(1.0 - edge / blur, 0.0, 1.0) : 0.0;
            finalColor = mix(box[6] * halo * halo * halo, color, inside) * opacity;
        }
        """;

    // A software renderer pays for branches that are not taken, so plain boxes get a shader without them.
    private readonly Shader shader = Raylib.LoadShaderFromMemory(
        null, $"#version 330\n#define FULL {(withTextureAndSweep ? "true" : "false")}\n{Fragment}");

    private int? location;

    public static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <summary>Starts drawing one box; the values are those that the shader unpacks, in its order.</summary>
    public unsafe void Begin(params ReadOnlySpan<Vector4> box)
    {
        Raylib.BeginShaderMode(shader);
        Rlgl.DrawRenderBatchActive();
        location ??= Raylib.GetShaderLocation(shader, "box");
        fixed (Vector4* values = box)
            Raylib.SetShaderValueV(shader, location.Value, values, ShaderUniformDataType.Vec4, box.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
