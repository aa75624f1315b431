namespace Vornik.Game.Frontend;

/// <summary>The web service's record of a contract, or of the contracts scene's own package.</summary>
public class MissionResult
{
    public string missionId = "";
    public string missionName = "";
    public string missionDescription = "";
    public string filePlubicId = "";
    public string filePublicUrl = "";
    public string status = "";
    public string approved = "";
    public string missionPreviewFile = "";
    public string filePreviewPublicUrl = "";
    public string updatedAt = "";
    public uint crc;

    /// <summary>The groups in use, filled from <see cref="missionGroups"/> when the details are shown.</summary>
    public MissionObjectiveGroup[] objectiveGroups = [];

    public MissionObjectiveGroupArrayWrap? missionGroups;
}
