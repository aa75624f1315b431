using static Vornik.Game.Stage.Reactor;

namespace Vornik.Content.Kit;

/// <summary>What a trap is.</summary>
public enum TrapKind
{
    Explosion = REACTOR_ACTIVATE_ACTION.EXPLOSION,
    Crash = REACTOR_ACTIVATE_ACTION.CRASH,
    Freeze = REACTOR_ACTIVATE_ACTION.FREEZ,
    Burn = REACTOR_ACTIVATE_ACTION.BURN,
    Electrocute = REACTOR_ACTIVATE_ACTION.ELECTROCUTE,
}
