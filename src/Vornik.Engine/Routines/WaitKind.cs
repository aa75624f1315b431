/*
 * Sorts waiting routines by the pass of RoutineRunner.Resume that may advance them.
 */
namespace Vornik.Engine.Routines;

internal enum WaitKind
{
    Frames,
    FixedStep,
    EndOfFrame,
    Nested,
}
