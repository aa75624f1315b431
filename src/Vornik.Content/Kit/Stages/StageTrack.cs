namespace Vornik.Content.Kit;

/// <summary>The tracks of the stages, in the order of the map's music indexes.</summary>
public enum StageTrack
{
    Dock,
    Club,
    SignalStation,
    CellBlock,
    Foundry,
    Boss,
}
