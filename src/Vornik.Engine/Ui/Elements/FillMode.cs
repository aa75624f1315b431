namespace Vornik.Engine.Ui;

/// <summary>The way an image fills up: from the left, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Radial,
}
