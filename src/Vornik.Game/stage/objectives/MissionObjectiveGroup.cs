namespace Vornik.Game.Stage;

/// <summary>One way to play a contract. Its name is that of a group object in the contract's stage.</summary>
public class MissionObjectiveGroup
{
    public string name = "";
    public string description = "";
    public MissionObjective[] objectives = [];
    public List<TranslatorItem.TranslatorItemValue> dictionary = [];
}
