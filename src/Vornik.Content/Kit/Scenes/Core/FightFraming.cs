namespace Vornik.Content.Kit;

/// <summary>
/// Frames the fight in the core. The camera looks at the middle between the rig, which trails the player, and this
/// object, set behind the machine, and stands the further back the further apart they are, so that the machine, tall
/// and across the gap, stays whole in view, clear of the corners' buttons, wherever the player goes. A drag still
/// moves the view, by half as much.
/// </summary>
internal sealed class FightFraming : Component
{
    /// <summary>The share of the way from the rig to this object at which the camera looks.</summary>
    private const float Share = 0.5f;

    /// <summary>How far the camera stands when the rig is at this object.</summary>
    private const float Nearest = 36;

    /// <summary>How much further back the camera stands for each unit between the rig and this object.</summary>
    private const float Pull = 0.85f;

    [Template("fight-framing")]
    public static SceneObject Make() => new SceneObject("fight-framing").With(new FightFraming());

    // Late, after the rig's own moves, so that what is drawn is always framed. The films take the camera from the
    // rig, the opening by an animator of its own on it and the win by switching the rig off, and the framing then
    // leaves it be.
    protected override void LateStep()
    {
        if (Find.One<BaseCamaraManager>() is not { IsRunning: true } rig || rig.mainCamera.Get<Animator>() is { Enabled: true }) return;

        var apart = (Position - rig.Position).Flat();
        rig.baseTransform.Position = rig.Position + apart * Share;
        var joint = rig.jointTransform;
        joint.LocalPosition = joint.LocalPosition.Normalized() * (Nearest + Pull * apart.Length());
        rig.updateCameraTransform();
    }
}
