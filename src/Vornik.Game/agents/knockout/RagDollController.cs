/*
 * Keeps an agent down after an ambush or a death. Both onPostAmbushed and onDead lead to
 * disableAvatar; IA then counts knockedTime and, at maxKnokedTime, asks the avatar for help, while
 * onHelped undoes the fall through Release and enableAvatar. The methods share isRagdollEnabled,
 * which says that the body is down, and isDead, which rules out waking.
 */
namespace Vornik.Game.Agents;

/// <summary>Lays an ambushed or dead agent down as a ragdoll, and wakes a living one when its time is up.</summary>
public partial class RagDollController : Component, IController
{
    public const string GaugeResource = "UI/KnockedUI";

    private static readonly Vector3 GaugeOffset = new(0, 0.025f, 0);

    [SceneData] public float maxKnokedTime = 30;
    public VornikAvatar avatar = null!;
    public float knockedTime;
    public bool isDead;

    /// <summary>The wake-up gauge, from the first knock-out on.</summary>
    public SceneObject? knockedUI;

    private Image? gaugeFill;

    public void onPostAmbushed(VornikBase attacker)
    {
        // A ragdoll would never reach the end of its dying animation.
        if (avatar.IsDoomed)
            return;
        knockedTime = 0;
        knockedUI ??= CreateGauge();
        ShowGauge(true);
        disableAvatar();
    }

    public void onDead(VornikAvatarDeathMotive deadMotive)
    {
        // Set even when the body is already down and disableAvatar does nothing, so that a later
        // onHelped cannot raise it.
        isDead = true;
        disableAvatar();
    }

    public void IA(float deltaTime)
    {
        if (!isRagdollEnabled)
            return;
        if (!avatar.orchestrator.IsPaused)
            knockedTime += deltaTime;
        // After 12 of 30 seconds the gauge is 0.6 full. A carried body stays close to full,
        // because FixedStep keeps setting knockedTime back to zero.
        gaugeFill?.FillAmount = 1 - knockedTime / maxKnokedTime;
        if (avatar.health <= 0)
            ShowGauge(false);
        else if (knockedTime >= maxKnokedTime)
            avatar.onHelped(avatar);
    }

    public void onHelped(VornikBase allied)
    {
        knockedTime = 0;
        ShowGauge(false);
        if (isDead || !isRagdollEnabled)
            return;
        // Carrying ends first, so that the body is free of the spring and its extra drag before
        // the model is reattached.
        Release();
        enableAvatar();
    }

    protected override void Start()
    {
        avatar = Require<VornikAvatar>();
        avatar.addControllerListener(this);
    }

    private SceneObject CreateGauge()
    {
        var gauge = World.Resources.Spawn(GaugeResource, avatar.model.Child(AgentParts.Head));
        gauge.LocalPosition = GaugeOffset;
        gaugeFill = gauge.Child("Health-bg/Health").Require<Image>();
        return gauge;
    }

    /// <summary>
    /// An agent that died without being knocked out first has no gauge, and then this does nothing.
    /// </summary>
    private void ShowGauge(bool isWanted) =>
        knockedUI.IfExists()?.Active = isWanted && avatar is { health: > 0, isTrashedAvatar: false };
}
