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
