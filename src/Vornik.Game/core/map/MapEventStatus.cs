namespace Vornik.Game.Core;

/// <summary>The texts of <see cref="MapEvent.status"/>.</summary>
public static class MapEventStatus
{
    public const string FIRED = "fired";
    public const string UNFIRED = "unfired";
}
