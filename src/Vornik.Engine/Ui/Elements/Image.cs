namespace Vornik.Engine.Ui;

/// <summary>A coloured box or a picture, with rounded corners, a border, a soft shadow and a fill amount.</summary>
public sealed class Image : UiElement
{
    [SceneData]
    public Texture? Texture { get; set; }

    [SceneData]
    public ImageFit Fit { get; set; }

    /// <summary>The box's colour, or the tint of its texture.</summary>
    [SceneData]
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs to this one at the bottom.</summary>
    [SceneData]
    public Color? BottomColor { get; set; }

    [SceneData]
    public float CornerRadius { get; set; }

    [SceneData]
    public float BorderWidth { get; set; }

    [SceneData]
    public Color BorderColor { get; set; }

    [SceneData]
    public float ShadowBlur { get; set; }

    [SceneData]
    public Color ShadowColor { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [SceneData]
    public float FillAmount { get; set; } = 1;

    [SceneData]
    public FillMode FillMode { get; set; }

    /// <summary>Degrees clockwise about its centre. Children do not turn with it.</summary>
    [SceneData]
    public float Angle { get; set; }
}
