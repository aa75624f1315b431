namespace Vornik.Content.Kit;

/// <summary>
/// Makes what its object draws a sign of the game's to the player, not a part of the world: a ring to stand in, a lock
/// over a door, a ring at an agent's feet, a vision cone. Films and close-ups show the world, so while a film camera's
/// black bars are up the object's renderers and canvases are off, and they come back as the bars go.
/// </summary>
public sealed class GameMark : Component
{
    /// <summary>What this switched off, and only that is switched on again.</summary>
    private readonly HashSet<Component> hidden = [];

    /// <summary>
    /// Makes a mark of <paramref name="mark"/>. A mark comes and goes, so it is not merged into the scenery, which would
    /// have to be made again each time.
    /// </summary>
    public static SceneObject On(SceneObject mark)
    {
        mark.IsFixed = false;
        return mark.With(new GameMark());
    }

    protected override void LateStep()
    {
        if (Films.IsRolling)
            Hide();
        else if (hidden.Count > 0)
            Show();
    }

    // Runs in every frame of a film, as the mark's owner may switch a part on again: a cone shows its line anew.
    private void Hide()
    {
        foreach (var part in Owner.Components)
        {
            if (part is not (Renderer or Canvas) || !part.Enabled)
                continue;
            part.Enabled = false;
            hidden.Add(part);
        }
    }

    private void Show()
    {
        foreach (var part in hidden)
            part.Enabled = true;
        hidden.Clear();
    }
}
