using static Vornik.Game.Stage.Reactor;
using static Vornik.Game.Stage.Reactor.REACTOR_ACTIVATE_ACTION;

namespace Vornik.Content.Kit;

// Each kind of trap, once. The sound that a reactor plays when it catches someone, and the death it deals, go with
// its action and are the reactor's own.
public static partial class Traps
{
    private delegate void Fitting(SceneObject machine, Reactor reactor, float size);

    private static Design DesignOf(TrapKind kind) => kind switch
    {
        TrapKind.Explosion => new(
            EXPLOSION, IsSudden: true, GoesOffOnce: true, FitFuelTanks, Still,
            new(Sounds.ExplosionIdleLoop, Sounds.Explosion, Sounds.ExplosionAfter)),
        TrapKind.Crash => new(
            CRASH, IsSudden: true, GoesOffOnce: false, FitHoist, Hoist,
            new(Sounds.CrashIdleLoop, Sounds.Crash, Sounds.CrashAfter)),
        TrapKind.Freeze => new(
            FREEZ, IsSudden: false, GoesOffOnce: false, FitCoolant, Still,
            new(Sounds.FreezeIdleLoop, Sounds.Freeze, Sounds.FreezeAfter)),
        TrapKind.Burn => new(
            BURN, IsSudden: false, GoesOffOnce: false, FitBurners, Still,
            new(Sounds.BurnIdleLoop, Sounds.Burn, Sounds.BurnAfter)),
        TrapKind.Electrocute => new(
            ELECTROCUTE, IsSudden: false, GoesOffOnce: false, FitCoils, Still,
            new(Sounds.ElectrocutionIdleLoop, Sounds.ElectrocutionLoop, Sounds.ElectrocutionAfter)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <param name="Action">What the reactor does to those it catches.</param>
    /// <param name="IsSudden">
    /// It goes off at once and is over when its animation is, and its switch stays thrown; otherwise it lasts for its
    /// time, or until its switch is thrown back.
    /// </param>
    /// <param name="GoesOffOnce">Its switch cannot start it a second time.</param>
    /// <param name="Fit">Builds the machine along the back of the square, and what it shows while it acts.</param>
    /// <param name="Graph">The machine's animator, which plays its action.</param>
    private sealed record Design(
        REACTOR_ACTIVATE_ACTION Action, bool IsSudden, bool GoesOffOnce, Fitting Fit, AnimatorGraph Graph, Voice Voice);

    /// <summary>What a trap sounds like while it is armed, when it catches someone, and when it has stopped.</summary>
    private sealed record Voice(AudioClip Armed, AudioClip Caught, AudioClip After);
}
