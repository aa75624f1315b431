/*
 * Shows a contract's title, description and preview, and keeps the record so that onClick can hand
 * the same object to the details panel.
 */
namespace Vornik.Game.Frontend;

/// <summary>One contract in the list.</summary>
public class MissionListItem : PictureRow
{
    public MissionResult missionInformation = new();

    public void loadInformation(MissionResult missionInformation)
    {
        this.missionInformation = missionInformation;
        Write("TitleImage/Title", $"<b>{missionInformation.missionName}</b>");
        Write("Descripption", missionInformation.missionDescription);
        // The texts are in place at once; the picture has its own routine and follows later.
        Run(DownloadImage(missionInformation.filePreviewPublicUrl));
    }

    public void onClick() => Find.Required<ContractsRigthPanelContent>().loadMissionInformation(missionInformation);
}
