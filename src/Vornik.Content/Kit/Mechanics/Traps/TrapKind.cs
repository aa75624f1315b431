namespace Vornik.Content.Kit;

/// <summary>What a trap is. Each kind is described once, where the traps are built.</summary>
public enum TrapKind
{
    Explosion,
    Crash,
    Freeze,
    Burn,
    Electrocute,
}
