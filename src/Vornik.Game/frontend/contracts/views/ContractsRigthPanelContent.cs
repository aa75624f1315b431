/*
 * Shows a contract once the download of its picture has ended. loadMissionInformation stops the
 * earlier download, turns away a contract without objective groups, and runs DownloadImage, which
 * sets the picture and reaches Show through its callback. Show writes the texts, swaps the panels
 * and has missionObjectivesPanel load the objectives. Errors go to the ContractsMenu, which is
 * looked up in the scene at each use.
 */
namespace Vornik.Game.Frontend;

/// <summary>The details of the chosen contract.</summary>
public class ContractsRigthPanelContent : MissionDetails
{
    [SceneData] public SceneObject rigthPanelContentGobalMachDetailContainer = null!;
    [SceneData] public MissionObjectivesPanel missionObjectivesPanel = null!;
    [SceneData] public SceneObject popupImage = null!;

    private SceneObject rigthPanelContentDetail = null!;
    private SceneObject rigthPanelContentWaiting = null!;
    private Routine? download;

    private static ContractsMenu Menu => Find.Required<ContractsMenu>();

    private Image DetailImage => rigthPanelContentDetail.Child("DetailImage").Require<Image>();

    public void loadMissionInformation(MissionResult mission)
    {
        // The slow picture of an earlier choice must not overturn this one.
        download?.Stop();
        // A missing wrapper, a missing array and an empty one all count as no objectives, and the
        // details already on view stay as they are.
        if (mission.missionGroups?.missionObjectiveGroups is not { Length: > 0 })
            Menu.ShowError("{CONTRACTS.No_objectives}");
        else
            download = Run(DownloadImage(mission.filePreviewPublicUrl, () => Show(mission)));
    }

    public IEnumerator<Wait> DownloadImage(string MediaUrl, Action callback)
    {
        var call = Http.GetPicture(MediaUrl);
        yield return call.End;
        // Once the player has started a contract, a late picture changes nothing and its details
        // are not shown.
        if (Menu.isLoadingMission) yield break;

        // A failed picture does not hold the details back: the error appears and the callback
        // still runs.
        if (call.Error is not null) Menu.ShowError(ContractsMenu.ConnectionFailed);
        DetailImage.Texture = call.Picture;
        callback();
    }

    public void onClickDetailImage() => PictureRow.Enlarge(DetailImage.Texture, popupImage);

    protected override void Start()
    {
        rigthPanelContentDetail = Owner.Child("RigthPanelContentDetail");
        rigthPanelContentWaiting = Owner.Child("RigthPanelContentWaiting");
        rigthPanelContentDetail.Active = false;
    }

    private void Show(MissionResult mission)
    {
        missionTitleDetail.Value = $"{{Mission.Location_name}}: <b>{mission.missionName}</b>";
        missionDescriptionDetail.Value = mission.missionDescription;
        rigthPanelContentDetail.Active = true;
        rigthPanelContentWaiting.Active = rigthPanelContentGobalMachDetailContainer.Active = false;
        // objectiveGroups is filled when the details are shown, so the translation check below has
        // to follow this call; for an empty array that check passes.
        missionObjectivesPanel.loadMissionObjetives(mission);
        translator.initializeTranslator();

        string language = ProfileFile.Load().language;
        if (!mission.objectiveGroups.All(group => group.IsTranslated(language)))
            Menu.ShowError("{CONTRACTS.Not_translated}");
    }
}
