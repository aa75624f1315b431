using System.Runtime.CompilerServices;

namespace Vornik.Content.Kit;

/// <summary>
/// The game's sound effects, each a length, a level and a recipe. They are balanced against each other and the
/// <see cref="Music"/>, to be played at volume 1. Those whose name ends in "Loop" are made to loop.
/// </summary>
public static partial class Sounds
{
    // Levels in decibels.
    private const double Faint = -28;
    private const double Soft = -23;
    private const double Clear = -18;
    private const double Loud = -13;

    private const float RoomSend = 0.25f;
    private const double LoopOverlap = 0.1;

    private static AudioClip Effect(
        double seconds, double level, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, frames =>
            new Tape(frames).Lay(recipe().AtLevel(level), room: RoomSend).Room(seconds).Once());

    /// <param name="recipe">Is given the seconds to fill. Its steady tones fit the loop a whole number of times.</param>
    private static AudioClip Loop(
        double seconds, double level, Func<double, Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, frames => new Tape(frames, seconds)
            .Lay(recipe(seconds + LoopOverlap).Held(LoopOverlap, LoopOverlap).AtLevel(level))
            .Looped());

    private static AudioClip Jingle(Score score, [CallerMemberName] string name = "") =>
        new(name, score.Seconds, frames => score.Record(frames).Once());
}
