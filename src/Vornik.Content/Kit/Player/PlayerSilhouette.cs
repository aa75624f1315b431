/*
 * Looks among all bodies for a taken one whose dragger lies in the player's hierarchy, and keeps
 * one teal silhouette on its model, moving or removing it as the load changes.
 */
namespace Vornik.Content.Kit;

/// <summary>Shows the player through walls, and with the player the body that the player carries.</summary>
internal sealed class PlayerSilhouette : Component
{
    private Silhouette? onBody;

    protected override void LateStep()
    {
        var carried = Carried()?.modelTransform;
        // With nothing carried and nothing marked both sides are null, so this also ends the idle
        // case.
        if (onBody?.Owner == carried)
            return;
        onBody?.Remove();
        onBody = carried?.Add(new Silhouette { Color = Theme.Teal });
    }

    private RagDollController? Carried()
    {
        foreach (var body in Find.All<RagDollController>())
        {
            if (body is { alreadyTaken: true, dragger: { } point } && IsMine(point))
                return body;
        }

        return null;
    }

    private bool IsMine(SceneObject point)
    {
        for (var each = point; each is not null; each = each.Parent)
        {
            if (each == Owner)
                return true;
        }

        return false;
    }
}
