namespace Vornik.Content.Kit;

/// <summary>
/// Keeps a warning toast out of a film's shot: it speaks of the play that the film has stopped, and reads as a stray
/// caption over a close-up. News, such as new objectives, still shows below the top bar.
/// </summary>
internal sealed class WarningsOutOfFilms : Component
{
    protected override void LateStep()
    {
        var warning = World.Resources.Load<Texture>($"FlashMessages/{FlashMessages.WarningIcon}");
        bool warns = Require<FlashMessages>().icon.Texture == warning;
        Require<Canvas>().Enabled = !(warns && Films.IsRolling);
    }
}
