namespace Vornik.Content.Kit;

/// <summary>Keeps a canvas of the controls out of sight while a film camera's black bars are up.</summary>
internal sealed class FilmBarsAside : Component
{
    // The bars would cut the corners' panels in half, and a close-up has nothing to press.
    protected override void LateStep() => Require<Canvas>().Enabled = !Films.IsRolling;
}
