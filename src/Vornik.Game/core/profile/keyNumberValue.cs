namespace Vornik.Game.Core;

/// <summary>A named counter, held as decimal text.</summary>
public class keyNumberValue
{
    public string key = "";
    public string value = "0";
}
