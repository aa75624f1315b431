/*
 * Fills the list of contracts from the web service and takes the player into the chosen one. Start
 * finds the panels and runs GetMissions, whose reply goes to FillList. A choice arrives through
 * setCurrentMession, which enables the play button; onPlaySelectedMission then shows the load
 * panel and runs playMissionCR. While isLoadingMission is set, ContractsRigthPanelContent drops a
 * picture that arrives late.
 */
namespace Vornik.Game.Frontend;

/// <summary>Runs the contracts scene: it fetches the list, remembers the choice, and starts the chosen contract.</summary>
public class ContractsMenu : Component
{
    public const string ConnectionFailed = "{GENERAL.Error_connecting}";

    [SceneData] public SceneObject menuItem = null!;
    [SceneData] public SceneObject popupImage = null!;
    [SceneData] public UserInfoItem userInfoItem = null!;
    [SceneData] public Translator translator = null!;
    [SceneData] public SceneObject rigthPanelContentGobalMachDetailContainer = null!;
    [SceneData] public SceneObject rigthPanelContentDetail = null!;
    public bool isLoadingMission;
    public MissionResult? currentMission;
    public MissionObjectiveGroup? currentMissionObjectiveGroup;

    private Button playButon = null!;
    private SceneObject leftPanelContentLoading = null!;
    private SceneObject leftPanelContentList = null!;
    private SceneObject errorAlertPopup = null!;
    private GeneralLoadPanel generalLoadPanel = null!;

    /// <summary>
    /// Not an iterator itself, so the profile is read and shown at the call, not when the returned
    /// routine runs.
    /// </summary>
    public IEnumerator<Wait> GetMissions()
    {
        var user = ProfileFile.Load();
        userInfoItem.loadInformation(user, useLocalInfo: true);
        return new WebClient(Constants.webServiceUrl).getMissions(reply => FillList(reply, user.language));
    }

    public void addMssionToList(MissionResult mission, StackLayout layoutGroup) =>
        Run(loadInformationMision(layoutGroup.AddRow(menuItem).Require<MissionListItem>(), mission));

    public IEnumerator<Wait> loadInformationMision(MissionListItem missionListItem, MissionResult mission)
    {
        yield return Wait.EndOfFrame;
        missionListItem.loadInformation(mission);
    }

    /// <summary>
    /// The choice is also saved in MemoryData under the keys of ContractsMissionResume, so it can
    /// be read without this component.
    /// </summary>
    public void setCurrentMession(MissionResult? mission, MissionObjectiveGroup currentMissionObjectiveGroup)
    {
        MemoryData.save(ContractsMissionResume.MissionKey, mission);
        MemoryData.save(ContractsMissionResume.GroupKey, currentMissionObjectiveGroup);
        const string label = nameof(currentMissionObjectiveGroup);
        Log.Info($"{label}{label}{label} {currentMissionObjectiveGroup.name}");
        (currentMission, this.currentMissionObjectiveGroup) = (mission, currentMissionObjectiveGroup);
        // A null mission leaves the button in its earlier state.
        if (mission is not null) playButon.Enabled = true;
    }

    public void onPlaySelectedMission()
    {
        // Disabled first, so that a second click cannot start a second download; setCurrentMession
        // enables it again.
        playButon.Enabled = false;
        if (currentMission is null) return;
        isLoadingMission = true;
        generalLoadPanel.showIndefinitely(() => Run(playMissionCR()));
    }

    /// <summary>
    /// Needs a chosen mission. The lambda runs only on failure: it shows the error, clears the flag
    /// and hides the load panel, so that the menu can be used again. On success the package's first
    /// scene is loaded instead.
    /// </summary>
    public IEnumerator<Wait> playMissionCR() => PackageDownload.Enter(currentMission!, error =>
    {
        Log.Info(error);
        ShowError(error);
        isLoadingMission = false;
        generalLoadPanel.hide();
    });

    public void onBackScene() => Run(startCoroutineLaunchMapEvents());

    public IEnumerator<Wait> startCoroutineLaunchMapEvents() => LeaveFor(SceneNames.Map);

    public void onPlayCampaign() => Run(LeaveFor(SceneNames.Intro));

    public void onClosePopupImage() => popupImage.Active = false;

    /// <summary>
    /// Swaps the two right-hand panels; ContractsRigthPanelContent does the reverse when it shows a
    /// contract.
    /// </summary>
    public void onClickGlobalBtn()
    {
        rigthPanelContentGobalMachDetailContainer.Active = true;
        rigthPanelContentDetail.Active = false;
        translator.refreshTranslations();
    }

    /// <summary>
    /// Takes either a key in braces, such as ConnectionFailed, or the plain error of a download;
    /// both pass through the translator. The popup must have a Text in its tree.
    /// </summary>
    public void ShowError(string message)
    {
        errorAlertPopup.Active = true;
        errorAlertPopup.GetInTree<Text>()!.Value = translator.translateSimpleText(message);
        translator.initializeTranslator();
    }

    public void CloseError() => errorAlertPopup.Active = false;

    protected override void Start()
    {
        // These lookups come before GetMissions is run, because FillList and ShowError use the
        // fields that they fill.
        errorAlertPopup = Find.Required("ErrorAlertPopup");
        playButon = Find.Required("PlayButton").Require<Button>();
        leftPanelContentLoading = Find.Required("LeftPanelContentLoading");
        leftPanelContentList = Find.Required("LeftPanelContentList");
        generalLoadPanel = Find.Required<GeneralLoadPanel>();
        // The button stays off until a contract is chosen, and the list stays hidden until
        // FillList has filled it.
        errorAlertPopup.Active = popupImage.Active = leftPanelContentList.Active = playButon.Enabled = false;
        Run(GetMissions());
        translator.refreshTranslations();
    }

    private void FillList(string reply, string language)
    {
        Log.Info($"textResulttextResult {reply}");
        // A reply that gives no object and one without a result end alike: the error appears and
        // the list stays hidden. An empty list of contracts is no error and shows an empty panel.
        if (Json.TryRead<MissionsServerResult>(reply)?.result is not { } missions)
        {
            Log.Info("------------------------------");
            ShowError(ConnectionFailed);
            return;
        }

        var layout = leftPanelContentList.Child("Scroll View/Viewport/Content").Require<StackLayout>().AsList();
        foreach (var mission in missions)
        {
            // Must come before the row is made, since the row writes the name and description as
            // they stand in the record.
            mission.TranslateTitles(language);
            addMssionToList(mission, layout);
        }

        (leftPanelContentLoading.Active, leftPanelContentList.Active) = (false, true);
    }

    private IEnumerator<Wait> LeaveFor(string scene)
    {
        yield return Wait.EndOfFrame;
        generalLoadPanel.showAndLoad(scene);
    }
}
