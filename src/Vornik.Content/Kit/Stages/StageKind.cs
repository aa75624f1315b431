namespace Vornik.Content.Kit;

/// <summary>How a stage is decided, and where it leads.</summary>
public enum StageKind
{
    /// <summary>By its objectives; a win leads to the next stage.</summary>
    Objectives,

    /// <summary>By the conditions of its entry in the map, through the win and lost panels.</summary>
    Conditions,

    /// <summary>By its objectives, outside the map; it leads back to the contracts.</summary>
    Contract,
}
