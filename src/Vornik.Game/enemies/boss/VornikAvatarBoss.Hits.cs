/*
 * Carries a hit through a chain of coroutines, each starting the next. onReseiveExplosion locks
 * out further hits with IsTakingAHit, the film camera shows the damage while viewingDamage holds,
 * and the messages pause the orchestrator. The callback of the last message starts the overload,
 * and restoreFieldOfView closes the chain by taking the health and lifting the lock. damageCount
 * rises at the start of the chain but health falls only at its end, so the two disagree in
 * between.
 */
namespace Vornik.Game.Enemies;

// A hit: the damage is shown through the film camera, the boss speaks, the terminals overload, and it loses health.
public partial class VornikAvatarBoss
{
    private const float DamageViewSeconds = 2;
    private const float CountStep = 0.1f;
    private const float MostOverloadSeconds = 5;
    private const float HealthPerHit = 34;

    public bool finishCurrentMessage;
    public SceneObject? currentTextBubble;
    public Action? currentCallback;
    public TriangleCannonPoint[] indicators = [];

    /// <summary>From a hit until the health it costs is taken: no other hit counts meanwhile.</summary>
    public bool IsTakingAHit { get; private set; }

    /// <summary>
    /// Force, origin and radius play no part: a blast that is accepted moves the boss on by one
    /// stage, however strong or distant it was.
    /// </summary>
    public void onReseiveExplosion(
        float explosionForce, Vector3 exploionOrigin, float radius, VornikAvatar own, SceneObject? impactReceiver)
    {
        // Its own blasts and those of its team are ignored unless destroyItSelf is set.
        if ((own == this || own.team == team) && !destroyItSelf)
            return;
        if (IsTakingAHit)
            return;

        IsTakingAHit = viewingDamage = true;
        damageCount++;
        // The effects add up: the second hit shows the second damage and the steam while the first
        // damage stays visible.
        if (damageCount >= 1) Owner.FindChild(FirstDamagePath)?.Active = true;
        if (damageCount >= 2)
        {
            Owner.FindChild(SecondDamagePath)?.Active = true;
            Owner.FindChild(SteamPath)?.Active = true;
        }

        fieldOfView?.disableFieldOfView();
        Run(focusCameraAndDisableTouchingEvents());
    }

    /// <summary>
    /// Handed to Dialogue.Open by showMessage. The callback runs here, so the overload is launched
    /// before showMessage wakes on its next frame and resumes the orchestrator.
    /// </summary>
    public void onFinalizeInstructions()
    {
        finishCurrentMessage = true;
        currentCallback?.Invoke();
        currentTextBubble?.Active = false;
        PlayerControls.Show();
        viewingDamage = false;
    }

    public static Instructive createInstrunctive(string character, params string[] messages) =>
        Dialogue.Of(character, messages);

    private IEnumerator<Wait> focusCameraAndDisableTouchingEvents()
    {
        yield return Wait.Seconds(CountStep);
        FilmCamera.Active = true;
        Find.Required<TouchEventManager>().eventListenerEnable = false;
        setActiveCurrentAnimationBossParameter(BossAnimation.ReceiveDamage);
        Run(checkingViewingDamage());
    }

    private IEnumerator<Wait> checkingViewingDamage()
    {
        // Time spent while the orchestrator is paused is not counted. At 0.1 s a pass the view
        // takes about 20 counted passes, or fewer if viewingDamage is cleared.
        for (float counted = 0; counted < DamageViewSeconds && viewingDamage;)
        {
            yield return Wait.Seconds(CountStep);
            if (!orchestrator.IsPaused) counted += CountStep;
        }

        // Undoes what focusCameraAndDisableTouchingEvents switched, before the dialogue opens.
        FilmCamera.Active = false;
        Find.Required<TouchEventManager>().eventListenerEnable = true;
        Run(presentatorOnHit());
    }

    private IEnumerator<Wait> presentatorOnHit()
    {
        // In stages 1 to 3 only the last message carries lauchOverload. It must carry it, since
        // the health is taken and the lock lifted at the end of what that callback starts.
        switch (damageCount)
        {
            case 1:
                yield return Wait.For(showMessage("boss-dameged", 0, null, enemyI, "{BOSS.Final_stage_13_demage_1}"));
                yield return Wait.For(showMessage(
                    "hero", 0, lauchOverload, null, "{HERO.Final_stage_13_demage_1}", "{HERO.Final_stage_13_demage_2}"));
                break;
            case 2:
                yield return Wait.For(showMessage("boss-dameged", 0, lauchOverload, enemyI, "{BOSS.Final_stage_13_demage_2}"));
                break;
            case 3:
                yield return Wait.For(showMessage("boss-dameged", 0, lauchOverload, enemyI, "{BOSS.Final_stage_13_demage_3}"));
                break;
            default:
                break;
        }
    }

    private IEnumerator<Wait> showMessage(
        string character, float timeToWait, Action? callback, SceneObject? textBubble, params string[] messages)
    {
        PlayerControls.Hide();
        orchestrator.Pause();
        (currentTextBubble, currentCallback) = (textBubble, callback);
        yield return Wait.Seconds(timeToWait);
        textBubble?.Active = true;
        // Cleared before the dialogue opens, so that the end of an earlier message does not count
        // and a quick end of this one is not lost.
        finishCurrentMessage = false;
        Dialogue.Open(createInstrunctive(character, messages), onFinalizeInstructions);
        while (!finishCurrentMessage)
            yield return Wait.NextFrame;
        orchestrator.Resume();
    }

    private void lauchOverload()
    {
        // A clone is shown and the hidden source stays as it is, ready to be copied at the next
        // overload.
        safePointer.Clone().Active = true;
        indicators = Find.All<TriangleCannonPoint>().ToArray();
        foreach (var terminal in indicators)
            terminal.lauchOverLoad();
        Run(restoreFieldOfView());
    }

    private IEnumerator<Wait> restoreFieldOfView()
    {
        // One terminal stands for the others, as lauchOverload starts them together. If there is
        // none, the wait is skipped and the health is taken at once.
        var terminal = Find.One<TriangleCannonPoint>();
        // The cap of 5 counted seconds is below the nominal 5.5 s of an overload, so it can end
        // the wait while the current is still on.
        for (float counted = 0; terminal is { isInOverLoadState: true } && counted < MostOverloadSeconds;)
        {
            yield return Wait.Seconds(CountStep);
            if (!orchestrator.IsPaused) counted += CountStep;
        }

        fieldOfView?.enableFieldOfView();
        setActiveCurrentAnimationBossParameter(BossAnimation.Finding);
        // The lock is lifted only after the health is taken, so a new hit cannot overlap this one.
        // Three hits cost 3 x 34 = 102.
        health -= HealthPerHit;
        IsTakingAHit = false;
    }

    private SceneObject FilmCamera => Find.Required(FilmCameraName).Child("Camera");
}
