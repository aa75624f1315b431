namespace Vornik.Game.Enemies;

/// <summary>The mini-boss's fist. While it is enabled it kills the player at a touch and throws the body.</summary>
public sealed class MiniBossBigHand : Component
{
    private const float Impulse = 20;

    /// <summary>A template at first, and from the start step on the hand's own copy of it.</summary>
    [SceneData] public SceneObject handFX { get; set; } = null!;

    public void setActiveFX(bool active) => OwnEffect().Active = active;

    protected override void Start() => OwnEffect();

    protected override void TriggerEnter(Collider other)
    {
        if (!Enabled || other.Get<PlayerVornikAvatarStateManager>()?.avatar is not { } victim)
            return;

        Log.Info($"Pubsh to  {victim.Name}");
        victim.health = 0;
        victim.onDead(VornikAvatarDeathMotive.WEAPON_DEAD);
        foreach (RigidBody bone in victim.model.GetAllInTree<RigidBody>())
            bone.AddImpulse(Forward.Flat() * Impulse);
    }

    /// <summary>Made when first needed, since the mind may disable the hand before it has started.</summary>
    private SceneObject OwnEffect()
    {
        if (handFX.Parent != Owner)
        {
            handFX = handFX.Clone(Owner);
            handFX.LocalPosition = Vector3.Zero;
            handFX.Active = false;
        }

        return handFX;
    }
}
