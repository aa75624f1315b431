/*
 * Runs the overload as a warning coroutine followed by a state that Step polls. lauchOverLoad asks
 * for the alert sound and starts lauchOverloadCR, which flashes the lamp and then raises
 * onOverLoad. From there Step calls Electrify, which counts the time and drops the flags itself,
 * and the next Step reaches Settle, which stops the sounds and warnings.
 */
namespace Vornik.Game.Enemies;

// The overload that the boss sets off after each hit: a warning of 3.5 s, then 2 s of current round the terminal.
public partial class TriangleCannonPoint
{
    private const int WarningFlashes = 35;
    private const float FlashSeconds = 0.1f;
    private const float ElectricSeconds = 2;
    private const float ElectrifiedReach = 3;
    private const string Warnings = "warnings";
    private const string EnabledParameter = "enabled";

    private static readonly Color Yellow = new(1, 235f / 255, 4f / 255, 1), Blue = new(0, 0, 1, 1);

    public bool isInOverLoadState;
    public bool onOverLoad;
    public float timeInOverLoad;
    public bool isPlayingAlert;
    public bool isPlayingelectricitySound;

    public void lauchOverLoad()
    {
        isPlayingAlert = true;
        Run(lauchOverloadCR());
    }

    protected override void Step()
    {
        // A one-shot request: lauchOverLoad raises the flag and the next Step consumes it, so the
        // alert starts once per overload.
        if (isPlayingAlert)
        {
            isPlayingAlert = false;
            cannon?.Get<AudioSource>()?.Play();
            SetWarnings(true);
        }

        if (onOverLoad) Electrify();
        else Settle();

        // Read after Electrify, which may just have cleared onOverLoad, so the animators switch
        // off in the same step in which the time runs out.
        foreach (var animator in amimators)
            animator.SetBool(EnabledParameter, onOverLoad);
    }

    private IEnumerator<Wait> lauchOverloadCR()
    {
        // Stays set through the flashes and the current, nominally 3.5 + 2 = 5.5 s, because the
        // boss's restoreFieldOfView waits on it.
        isInOverLoadState = true;
        for (int flash = 0; flash < WarningFlashes; flash++)
        {
            Paint(flash % 2 == 0 ? Yellow : Blue);
            yield return Wait.Seconds(FlashSeconds);
        }

        onOverLoad = true;
    }

    private void Electrify()
    {
        timeInOverLoad += Time.Delta;
        if (Find.One<PlayerController>() is { avatar: { } victim } near
            && near.Position.FlatDistanceTo(kioskInicator.Position) <= ElectrifiedReach)
        {
            // The stage is lost only by a death that is completed, and that happens once.
            victim.health = 0;
            if (!victim.IsDoomed)
                victim.onDeadAnnounced(VornikAvatarDeathMotive.ELECTROCUTION_DEAD);
        }

        if (!isPlayingelectricitySound)
        {
            isPlayingelectricitySound = true;
            if (Get<AudioSource>() is { } own)
            {
                cannon?.Get<AudioSource>()?.Play();
                own.Play();
            }
        }

        // isPlayingelectricitySound is left set on purpose: Settle needs it to know that there are
        // sounds and warnings to stop. The time goes back to 0 so that the next overload gets its
        // full two seconds.
        if (timeInOverLoad >= ElectricSeconds)
            (timeInOverLoad, onOverLoad, isInOverLoadState) = (0, false, false);
    }

    private void Settle()
    {
        if (isPlayingelectricitySound)
        {
            cannon?.Get<AudioSource>()?.Stop();
            SetWarnings(false);
            isPlayingelectricitySound = false;
            Get<AudioSource>()?.Stop();
        }

        // Repeated at each step without current, so the lamp follows powerStatus and a powered
        // terminal keeps reporting itself to the cannon.
        Paint(getCurrentColor());
        if (cannon is not null && powerStatus)
            cannon.onTakePoint(this);
    }

    private void SetWarnings(bool on)
    {
        // Without a cannon, or without a child of that name, the list is empty and nothing
        // happens.
        foreach (var animator in cannon?.Owner.FindChild(Warnings)?.GetAllInTree<Animator>() ?? [])
            animator.SetBool(EnabledParameter, on);
    }
}
