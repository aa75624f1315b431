namespace Vornik.Game.Stage;

/// <summary>A contract's objective groups as the web service carries them.</summary>
public class MissionObjectiveGroupArrayWrap
{
    public MissionObjectiveGroup[]? missionObjectiveGroups;
    public List<TranslatorItem.TranslatorItemValue> dictionary = [];
}
