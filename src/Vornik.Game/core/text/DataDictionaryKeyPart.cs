namespace Vornik.Game.Core;

/// <summary>One entry of a translation table.</summary>
public class DataDictionaryKeyPart
{
    public string key = "";
    public string value = "";
}
