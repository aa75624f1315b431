/*
 * Opens the contracts scene and shows the panel that invites a player to connect. Start hides both
 * panels and loads the profile, and a runner who enters the trigger without being connected gets
 * the invitation. For the scene itself, openContracts shows the load panel and requests the
 * record, which TakeRecord passes on to PackageDownload. An unusable record or a failed download
 * ends in Fail, which makes another attempt possible.
 */
namespace Vornik.Game.Frontend;

/// <summary>The way into the contracts scene: it downloads its package, or invites the player to connect.</summary>
public class HologramAdvertising : Component
{
    private SceneObject mainHologramPanel = null!;
    private SceneObject mainHologramPanelConnectionError = null!;
    private GeneralLoadPanel getLoadPanel = null!;
    private GameUser currentUser = null!;
    private bool isOpening;

    /// <summary>The contracts are being opened, or one of its panels waits for the player.</summary>
    public bool IsBusy => isOpening || mainHologramPanel.Active || mainHologramPanelConnectionError.Active;

    public void onSelect() => Show(mainHologramPanel);

    public void onFacebookConnect() => mainHologramPanel.Active = false;

    public void onFacebookCloseConnect() => mainHologramPanel.Active = false;

    public void onCloseModalError() => mainHologramPanelConnectionError.Active = false;

    public void CallFBLogin() => Log.Info("CallFBLogin");

    /// <summary>Puts the player's stored picture on the node's hoarding, in a scene that has one.</summary>
    public void setUserImage()
    {
        string stored = currentUser.fbPictureBase64;
        Log.Info($"setUserImage {stored}");
        Log.Info($"setUserImage LEN{stored.Length}");
        // A missing picture, PicturePanel or Renderer is passed over silently; only a stored
        // picture that cannot be read is reported.
        if (stored.Length == 0 || Find.Named("PicturePanel")?.Get<Renderer>() is not { } hoarding) return;
        if (Pictures.FromBase64(stored) is { } picture)
            hoarding.Material = hoarding.Material with { Texture = picture };
        else Fail("{MAP.Picture_unreadable}");
    }

    public void openContracts()
    {
        // Keeps a second request from starting while one is under way. Fail clears the flag; a
        // success leaves it set while the package's scene loads.
        if (isOpening)
        {
            Log.Info("The contracts are already opening.");
            return;
        }

        isOpening = true;
        getLoadPanel.showIndefinitely(() => Run(GetContractsInformation()));
    }

    public IEnumerator<Wait> GetContractsInformation() =>
        new WebClient(Constants.webServiceUrl).getContractsMenu(TakeRecord);

    public IEnumerator<Wait> GetAssetContractsBundle(MissionResult contractsMenu) =>
        PackageDownload.Enter(contractsMenu, Fail);

    protected override void Start()
    {
        mainHologramPanel = Find.Required("MainHologramPanel");
        mainHologramPanelConnectionError = Find.Required("MainHologramPanelConnectionError");
        mainHologramPanel.Active = mainHologramPanelConnectionError.Active = false;
        getLoadPanel = Find.Required<GeneralLoadPanel>();
        currentUser = ProfileFile.Load();
        // Comes last because it reads currentUser and may call Fail, which needs the error panel
        // and the load panel.
        setUserImage();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Has<MapRunner>() && !currentUser.fbConnected) onSelect();
    }

    protected override void TriggerExit(Collider other)
    {
        // Leaving closes the invitation only; the error panel stays until onCloseModalError.
        if (other.Has<MapRunner>()) mainHologramPanel.Active = false;
    }

    private static void Show(SceneObject panel)
    {
        panel.Active = true;
        panel.Require<Translator>().refreshTranslations();
    }

    private void TakeRecord(string reply)
    {
        Log.Info($"------>>>> {reply}");
        // The null check covers both a reply that gives no object and one that lacks a record.
        if (Json.TryRead<MissionServerResult>(reply)?.result is { } record) Run(GetAssetContractsBundle(record));
        else Fail(ContractsMenu.ConnectionFailed);
    }

    /// <summary>
    /// Ends the opening as well as reporting it: with the flag cleared and the load panel hidden,
    /// openContracts can run again. It is also called for an unreadable picture, when no opening
    /// need be in progress.
    /// </summary>
    private void Fail(string message)
    {
        Log.Info(message);
        Show(mainHologramPanelConnectionError);
        mainHologramPanelConnectionError.GetInTree<Text>()?.Value = message;
        isOpening = false;
        getLoadPanel.hide();
    }
}
