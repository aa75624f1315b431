/*
 * Queues toasts in showMessage and shows them from a single coroutine, ShowQueue, which Step
 * starts when none is on screen and some are waiting. currentShownMessage is both the toast to
 * compare repeats with and the sign that the coroutine is at work. Step also turns the profile
 * file's troubles into toasts.
 */
namespace Vornik.Game.Core;

/// <summary>Shows short messages one after another, and drops those that repeat themselves.</summary>
public class FlashMessages : Component
{
    public const string InfoIcon = "info-alert";
    public const string WarningIcon = "suspection-alert";
    public const string FailureIcon = "discovered-alert";

    private const float ShownSeconds = 1.5f;
    private const float GapSeconds = 0.2f;

    [SceneData] public Image icon = null!;
    [SceneData] public Text message = null!;
    [SceneData] public Animator animator = null!;

    /// <summary>The seconds for which a queued toast is not queued again.</summary>
    [SceneData] public float timeToWait = 5;

    private readonly Queue<FlashMessage> flashes = [];

    // The frame from which each toast may be queued again.
    private readonly Dictionary<FlashMessage, long> messageTime = [];
    private FlashMessage? currentShownMessage;

    /// <summary>The current scene's service, if it has one.</summary>
    public static FlashMessages? getInstance() => Find.One<FlashMessages>();

    public void showMessage(string icon, string untranslatedMessage)
    {
        var toast = new FlashMessage(icon, Require<Translator>().translateSimpleText(untranslatedMessage));
        bool isRecent = World.Frame < messageTime.GetValueOrDefault(toast);
        // Toasts are equal when icon and translated text both match. The time limit runs from
        // queueing, not showing, so the other two checks catch a toast that has waited longer than
        // that.
        if (isRecent || toast == currentShownMessage || flashes.Contains(toast)) return;
        messageTime[toast] = World.Frame + Time.FramesIn(timeToWait);
        flashes.Enqueue(toast);
    }

    protected override void Step()
    {
        // Taking a trouble removes it, so each is told once, one per step; NotSaved asks for
        // "{GENERAL.Profile_NotSaved}".
        if (ProfileFile.TakeTrouble() is { } trouble) showMessage(FailureIcon, $"{{GENERAL.Profile_{trouble}}}");
        if (currentShownMessage is null && flashes.Count > 0) Run(ShowQueue());
    }

    private IEnumerator<Wait> ShowQueue()
    {
        // Toasts queued meanwhile join this same loop. Each takes 1.5 + 0.2 seconds, so three take
        // about 5.1.
        while (flashes.TryDequeue(out var toast))
        {
            currentShownMessage = toast;
            message.Value = toast.message;
            icon.Texture = World.Resources.Load<Texture>($"FlashMessages/{toast.icon}");
            animator.SetBool("show", true);
            Get<AudioSource>()?.Play();
            yield return Wait.Seconds(ShownSeconds);
            animator.SetBool("show", false);
            yield return Wait.Seconds(GapSeconds);
        }

        // Only now may Step start another run.
        currentShownMessage = null;
    }
}
