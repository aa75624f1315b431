using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vornik.Game.Frontend;

// The connection button, and the service. The game has no sign-in of its own: a profile counts as connected only when
// its stored file says so.
public partial class MainMenuOptions
{
    public const string NoSignIn = "{MENU.No_sign_in}";

    /// <summary>How long the menu stays switched off after the connection button, so that the press is seen.</summary>
    private const float SecondsAway = 0.6f;

    public string LastFBResponse = "";
    public string LoginFBStatus = "";

    /// <summary>The menu goes, says that there is no sign-in, and comes back.</summary>
    public void onFacebookConnect()
    {
        disableAllButtons();
        FlashMessages.getInstance()?.showMessage(FlashMessages.InfoIcon, NoSignIn);
        After(SecondsAway, enableAllButtons);
    }

    public void disableAllButtons() => Require<Canvas>().Enabled = false;

    public void enableAllButtons() => Require<Canvas>().Enabled = true;

    public static string GetHash(string usedString) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(usedString)));

    /// <summary>Posts the profile with its highest open stage. Nothing starts it: the start-up posts on its own.</summary>
    public IEnumerator<Wait> callWebService()
    {
        var user = User;
        user.round ??= "";
        user.currentMaxLevel = HighestOpenStage(user).ToString(CultureInfo.InvariantCulture);
        user.country = World.Host.Device.Language;
        return WebClient.PostProfile(user);
    }

    public static int HighestOpenStage(GameUser user) => user.leves
        .Where(node => node.IsAvailable)
        .SelectMany(node => node.stages)
        .Where(stage => stage.status == NodeStageSegmentStatus.AVAILABLE)
        .Select(stage => stage.id)
        .DefaultIfEmpty(0)
        .Max();

    public void OnFBInitComplete()
    {
        Log.Info("OnFBInitComplete");
        if (!User.fbConnected) CallFBLogin();
    }

    public static void CallFBLogin() => Log.Info("CallFBLogin");

    public static void OnFBInitCompleteOnlyInit() => Log.Info("OnFBInitCompleteOnlyInit");

    public static void onGameShown(bool isGameShown) => Log.Info($"isGameShown {isGameShown}");
}
