namespace Vornik.Game.Frontend;

/// <summary>The bubbles that show who is speaking.</summary>
public static class TextBubble
{
    /// <summary>Finds the bubble under the object of this name, and switches it off until it is needed.</summary>
    public static SceneObject TakeFrom(string speaker)
    {
        var holder = Find.Required(speaker);
        var bubble = holder.GetInTree<CameraFacingBillboard>(includeInactive: true)?.Owner
            ?? throw new VornikException(holder, "there is no text bubble under this object");
        bubble.Active = false;
        return bubble;
    }
}
