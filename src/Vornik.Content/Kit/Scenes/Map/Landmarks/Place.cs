namespace Vornik.Content.Kit;

/// <summary>The places that can be seen on the world map.</summary>
public enum Place
{
    Dock,
    Club,
    Station,
    Cells,
    Foundry,
    Core,
    Citadel,
    Grotto,
    Hamlet,
}
