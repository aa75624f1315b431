namespace Vornik.Game.Stage;

/// <summary>The names under which each kind of resource is counted and shown.</summary>
public static class StageResourceNames
{
    /// <summary>The name of its stage value, and of the collectibles that raise it.</summary>
    public static string ValueName(this StageResourceType type) => type switch
    {
        StageResourceType.COIN => "Coin",
        StageResourceType.DOLLAR => "Dollar",
        StageResourceType.PRISONER => "Prisoner",
        _ => "BlackMaterial",
    };

    /// <summary>The name of the object that holds its counter's text.</summary>
    public static string LabelName(this StageResourceType type) => $"{type.ValueName()}ResourceMenuText";
}
