namespace Vornik.Content.Kit;

/// <summary>A block of glass: it stops beams and lines of fire, but stays off the layer that stops sight.</summary>
public sealed class Pane : Block
{
    protected override void Start() => onStart();
}
