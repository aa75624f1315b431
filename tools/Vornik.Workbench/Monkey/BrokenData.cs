namespace Vornik.Workbench;

/// <summary>The ways in which a player's data folder goes wrong.</summary>
public enum BrokenData
{
    None,
    ReadOnly,

    /// <summary>No room left, so that a write stops part way.</summary>
    Full,

    /// <summary>Every stored file loses its second half.</summary>
    Cut,
    Empty,

    /// <summary>Every stored file is JSON of another shape: a list where a record belongs.</summary>
    OtherShape,

    /// <summary>Every number and truth value of every stored file is a text, and every text a number.</summary>
    WrongTypes,

    /// <summary>Every list of every stored file is null.</summary>
    NullLists,

    /// <summary>Every stored file is a folder of the same name.</summary>
    Folder,

    /// <summary>Every stored file holds more than a stored file may.</summary>
    Huge,

    /// <summary>Every point of every stored file lies far beyond the world, where a float no longer counts metres.</summary>
    FarOff,
}
