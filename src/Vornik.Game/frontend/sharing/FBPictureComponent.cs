/*
 * Uploads a picture of the camera's view and hands the link of the resulting post to the host's
 * share sheet; it also shows a user's profile picture on the main panel. share starts the Share
 * routine, which pauses the stage behind the loading panel, waits for the upload, and then
 * restores the controls. The reply goes to OfferLink, which builds the link and counts the share.
 * A user remembered by setUserImage is the one Share prefers.
 */
using System.Globalization;

namespace Vornik.Game.Frontend;

/// <summary>Shares a picture of the game: it is uploaded, and its link goes to the system's share sheet.</summary>
public class FBPictureComponent : Component
{
    /// <summary>The control that is bound to <see cref="share"/>, hidden while a share is under way.</summary>
    [SceneData] public SceneObject? shareControl;

    private SceneObject? MainPanel;
    private GeneralLoadPanel? getLoadPanel;
    private Orchestrator? orchestrator;
    private GameUser? currentUser;

    /// <summary>
    /// The invariant culture keeps the date's digits and calendar independent of the device's
    /// language. Names differ by the second, so two pictures of one size within the same second
    /// share a name.
    /// </summary>
    public static string ScreenShotName(int width, int height) => string.Create(
        CultureInfo.InvariantCulture, $"/screen_{width}x{height}_{World.Current.Host.Now:yyyy-MM-dd_HH-mm-ss}.png");

    public void share()
    {
        if ((Camera.Main ?? Camera.Current) is { } camera) Run(Share(camera));
    }

    /// <summary>
    /// The user is remembered only once the picture is on the panel; each early return leaves the
    /// previous user in place.
    /// </summary>
    public void setUserImage(string imageBase64, GameUser currentUser)
    {
        Log.Info($"setUserImage {imageBase64}");
        Log.Info($"setUserImage LEN{imageBase64.Length}");
        if (imageBase64 == "") return;

        MainPanel ??= Find.Named(nameof(MainPanel));
        var element = MainPanel?.FindChild("ProfileProfile/ProfileImage")?.Get<Image>();
        if (element is null || Pictures.FromBase64(imageBase64) is not { } picture)
        {
            Log.Warning("error setUserImage FBPictureComponent there is no picture, or no panel to show it in");
            return;
        }

        (MainPanel!.Active, element.Texture, element.Enabled) = (true, picture, true);
        this.currentUser = currentUser;
    }

    public void OnFBInitComplete()
    {
    }

    public void OnVisibilityChanged(bool isGameShown) => Log.Info($"isGameShown {isGameShown}");

    protected override void Start()
    {
        MainPanel = Find.Named(nameof(MainPanel));
        MainPanel?.Active = false;
        getLoadPanel = Find.One<GeneralLoadPanel>();
        orchestrator = Find.One<Orchestrator>();
    }

    private IEnumerator<Wait> Share(Camera camera)
    {
        // A pause that something else holds may end under the loading panel, and then nobody else resumes.
        bool resumes = orchestrator is { IsPaused: false } or { IsPauseHeld: true };
        getLoadPanel?.showIndefinitely();
        PlayerControls.Hide();
        orchestrator?.Pause();
        shareControl?.Active = false;

        var user = currentUser ?? orchestrator?.currentUser ?? ProfileFile.Load();
        var picture = World.Host.Photograph(camera);
        yield return Wait.For(new WebClient(Constants.webServiceUrl).uploadPost(
            Pictures.EncodePng(picture), ScreenShotName(picture.Width, picture.Height), user.fbUserId,
            user.currentMaxLevel, reply => OfferLink(reply, user)));

        shareControl?.Active = true;
        getLoadPanel?.hide();
        if (orchestrator is not { lastEvenWasEmmited: true }) PlayerControls.Show();
        // True only when the pattern above matched an orchestrator, so it can't be null here. A
        // stage that was already paused, with nothing holding the pause, stays paused.
        if (resumes) orchestrator!.Resume();
    }

    private void OfferLink(string reply, GameUser user)
    {
        Log.Warning(reply);
        // An unreadable reply, one without a result and one with a missing or empty postId all end
        // here, so no link is offered and no share is counted.
        if (Json.TryRead<UploadImageUserResult>(reply)?.result is not { postId: { Length: > 0 } postId })
        {
            FlashMessages.getInstance()?.showMessage(FlashMessages.WarningIcon, ContractsMenu.ConnectionFailed);
            return;
        }

        string link = $"{Constants.webServiceSharePost}/{postId}";
        Log.Info($"resultText {reply}");
        Log.Info($"POST Url {link}");
        World.Host.Share(link);
        user.fbSharesCount++;
        ProfileFile.Save(user);
        Log.Info($"currentUser.fbSharesCount {user.fbSharesCount}");
        Log.Info(postId);
    }
}
