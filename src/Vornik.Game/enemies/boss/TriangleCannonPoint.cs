/*
 * Holds the power state of one terminal and runs its hack as a coroutine. TriggerEnter admits one
 * hack at a time through isCoding, and coding waits, then raises powerStatus. Step reads that flag
 * to colour the lamp and tell the cannon, until turnOff clears it.
 */
namespace Vornik.Game.Enemies;

/// <summary>
/// A terminal of the pulse cannon. Walking into it starts a hack that powers it; its lamp shows red, green, or the
/// flashing of an overload, after which the ground round it is electrified for two seconds.
/// </summary>
public partial class TriangleCannonPoint : Component
{
    public const string LampName = "kiosk-inicator";

    private static readonly Color Powered = new(0, 1, 0, 1), Unpowered = new(1, 0, 0, 1);

    /// <summary>
    /// Found in Start, which must have run before the lamp is painted or the reach of the current
    /// is measured.
    /// </summary>
    public SceneObject kioskInicator = null!;
    public Animator[] amimators = [];
    public TriangleCannon? cannon;
    public bool powerStatus;
    public bool isPlayingTick;
    public bool isCoding;
    public PlayerController? player;
    public bool rollingToThrowEnemy;
    [SceneData] public float maxTime = 2;
    [SceneData] public float waitTime = 0.01f;
    public float curremtTime;

    /// <summary>
    /// Clearing isPlayingTick as well lets the sound play again when the terminal is next hacked.
    /// </summary>
    public void turnOff() => (powerStatus, isPlayingTick) = (false, false);

    public void setCannon(TriangleCannon cannon) => this.cannon = cannon;

    public Color getCurrentColor() => powerStatus ? Powered : Unpowered;

    protected override void Start()
    {
        kioskInicator = Owner.Child(LampName);
        amimators = [.. Owner.GetAllInTree<Animator>()];
    }

    protected override void TriggerEnter(Collider other)
    {
        if (onOverLoad || other.Owner.GetInAncestors<PlayerController>() is not { } entering)
            return;
        // Taken even while a hack is running, so the coroutine goes on with whoever entered last.
        player = entering;
        if (isCoding)
            return;

        isCoding = rollingToThrowEnemy = true;
        player.isDisableClickListener = true;
        Run(coding());
    }

    private IEnumerator<Wait> coding()
    {
        curremtTime = 0;
        // Already powered: the click lock and isCoding, both set by TriggerEnter, must be undone
        // before leaving.
        if (powerStatus)
        {
            player!.isDisableClickListener = false;
            isCoding = false;
            yield break;
        }

        while (rollingToThrowEnemy && player?.avatar is not null && curremtTime < maxTime)
        {
            // Adds the nominal wait, not measured time: with the defaults, 2 / 0.01 gives about
            // 200 passes.
            curremtTime += waitTime;
            yield return Wait.Seconds(waitTime);
        }

        // Clicks stay blocked and isCoding stays set during this pause, so a full hack with the
        // defaults takes about 2.8 s.
        yield return Wait.Seconds(0.8f);
        player?.isDisableClickListener = false;
        if (!isPlayingTick)
        {
            kioskInicator.Get<AudioSource>()?.Play();
            isPlayingTick = true;
        }

        powerStatus = true;
        isCoding = false;
    }

    private void Paint(Color color)
    {
        foreach (var lamp in kioskInicator.GetAllInTree<Renderer>())
            lamp.Emission = color;
    }
}
