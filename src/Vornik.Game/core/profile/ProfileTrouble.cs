namespace Vornik.Game.Core;

/// <summary>What went wrong with the profile's file, to be told to the player.</summary>
public enum ProfileTrouble
{
    Unreadable,
    NotSaved,
}
