namespace Vornik.Game.Stage;

/// <summary>An objective as a contract describes it. Its dictionary translates its name.</summary>
public class MissionObjective
{
    public string name = "";
    public string description = "";
    public string imageUrl = "";
    public float reward;
    public List<TranslatorItem.TranslatorItemValue> dictionary = [];
}

/// <summary>One way to play a contract. Its name is that of a group object in the contract's stage.</summary>
public class MissionObjectiveGroup
{
    public string name = "";
    public string description = "";
    public MissionObjective[] objectives = [];
    public List<TranslatorItem.TranslatorItemValue> dictionary = [];
}

/// <summary>A contract's objective groups as the web service carries them.</summary>
public class MissionObjectiveGroupArrayWrap
{
    public MissionObjectiveGroup[]? missionObjectiveGroups;
    public List<TranslatorItem.TranslatorItemValue> dictionary = [];
}
