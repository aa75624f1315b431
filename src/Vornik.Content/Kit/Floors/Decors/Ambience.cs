namespace Vornik.Content.Kit;

/// <summary>Gives its scene the light and the sky of a decor.</summary>
public sealed class Ambience : Component
{
    [CarriedOver]
    public Decor Decor { get; set; } = Decors.Dock;

    protected override void Create() => (Scene.Lighting, Scene.Sky) = (Decor.Lighting, Decor.Sky);
}
