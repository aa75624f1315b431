/*
 * Turns what the player does into sounds and short-lived effects. Start fetches the state manager
 * and the path follower and registers with the avatar, so that weapon events arrive through the
 * controller methods. The rest is found by polling: Step compares the state and the instinct level
 * with those it kept from the frame before, then stores the new ones last.
 */
namespace Vornik.Content.Kit;

/// <summary>Lets the player's doings be seen and heard: steps, punches, clothes, weapons, instinct.</summary>
internal sealed class PlayerCues : Component, IController
{
    private const float Stride = 0.9f;
    private const float DryClickDelay = 0.6f;
    private const float RunningSpeed = 3;
    private const float WaveRadius = 12;
    private const float WaveSeconds = 0.9f;
    private const float EffectLifetime = 3;

    private PlayerVornikAvatarStateManager mind = null!;
    private PathFollower legs = null!;
    private VornikAvatarStateBase? lastState;
    private Routine? instinctEnd;
    private float lastInstinct;
    private float sinceStep;

    /// <summary>Only a choice puts a weapon away; the first one is handed over in silence.</summary>
    public void onDesSelectWeapon(Weapon weapon) => Sounds.WeaponChosen.Play();

    /// <summary>A dry click follows the last round.</summary>
    public void onConsolidateWeaponsAndAmmo(Weapon[] weapons)
    {
        // With no weapon in hand the pattern fails on null, so nothing clicks.
        if (Require<VornikAvatar>().currentWeapon is { ableToFire: false, ammoAmount: 0, haveInfinityBullets: false })
            After(DryClickDelay, () => Sounds.OutOfAmmo.Play());
    }

    protected override void Start()
    {
        (mind, legs) = (Require<PlayerVornikAvatarStateManager>(), Require<PathFollower>());
        Require<VornikAvatar>().addControllerListener(this);
    }

    protected override void Step()
    {
        Tread();
        // lastState begins as null, so the opening state also counts as entered.
        if (mind.currentState != lastState)
            Entered(mind.currentState);
        // Only a fall in the level counts as use; a level that refills passes without a cue.
        if (mind.instinctLevel < lastInstinct)
            Sense();
        (lastState, lastInstinct) = (mind.currentState, mind.instinctLevel);
    }

    /// <summary>Sneaking makes no sound.</summary>
    private void Tread()
    {
        float speed = legs.Velocity.Length();
        // Distance adds up until it reaches Stride: at a speed of 4.5 a step sounds every 0.2
        // seconds. Slower frames return before the sum, so they neither add to the stride nor
        // reset it.
        if (speed < RunningSpeed || (sinceStep += speed * Time.Delta) < Stride)
            return;
        sinceStep = 0;
        Sounds.Step.PlayAt(Position);
    }

    private void Entered(VornikAvatarStateBase state)
    {
        if (state == mind.stateMeleAttack)
        {
            Sounds.GauntletPunch.PlayAt(Position);
        }
        else if (state == mind.statePutOnClothes)
        {
            Sounds.Costume.PlayAt(Position);
            Show(Effects.Sparks(Theme.Teal, scale: 0.6f), Position.Raised(0.6f));
        }
    }

    private void Sense()
    {
        Sounds.InstinctOn.Play();
        Show(Effects.Ring(Theme.Teal, WaveRadius, WaveSeconds, strength: 0.9f), Position);
        // A second use within xrayDuration cancels the pending sound, so InstinctOff is heard
        // once, counted from the latest use.
        instinctEnd?.Stop();
        instinctEnd = After(mind.xrayDuration, () => Sounds.InstinctOff.Play());
    }

    private static void Show(SceneObject effect, Vector3 position) =>
        Effects.Group("cue", effect).Clone(position, Quaternion.Identity).Destroy(EffectLifetime);
}
