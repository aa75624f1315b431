namespace Vornik.Engine.Ui;

/// <summary>
/// How a texture meets its rectangle. An image that keeps the aspect is empty while it has no texture.
/// </summary>
public enum ImageFit
{
    Stretch,

    /// <summary>The whole picture, undistorted.</summary>
    Contain,

    /// <summary>The whole rectangle covered, undistorted, with the picture's edges cut off.</summary>
    Cover,
}
