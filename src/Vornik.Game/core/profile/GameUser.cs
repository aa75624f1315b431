namespace Vornik.Game.Core;

/// <summary>
/// The player's profile: settings, identity, counters and progress. Each scene reads its own copy from the file and
/// writes the whole of it back. The order of the fields is the order of the file.
/// </summary>
public partial class GameUser
{
    public string userName = "";
    public string name = "";
    public string fullName = "";
    public int totalPoints;
    public bool fbConnected;
    public string fbAccessTocken = "";
    public string fbUserId = "";
    public string fbPictureBase64 = "";
    public string currentMainMapLevelLocation = "";
    public string language = "es";
    public string playerTeam = "GREEN";
    public string completedLevelPrizes = "";
    public string deviceId = "";
    public string country = "";
    public string currentMaxLevel = "0";
    public int currentIdStage;
    public string round = "0";
    public int fbSharesCount;
    public float funds;
    public string fbPictureUrl = "";
    public List<keyNumberValue> globalValueArrays = [];

    /// <summary>The counters of the stage being played, by context.</summary>
    [NonSerialized] public Dictionary<string, List<keyNumberValue>> stageValues = new() { [DefaultContext] = [] };

    /// <summary>The player's copy of the world map, with the statuses reached.</summary>
    public List<MapNode> leves = [];
}
