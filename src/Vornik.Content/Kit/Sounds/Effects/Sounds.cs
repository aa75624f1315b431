using System.Runtime.CompilerServices;

namespace Vornik.Content.Kit;

/// <summary>
/// The game's sound effects, each a length, a level and a recipe. They are balanced against each other and the
/// <see cref="Music"/>, to be played at volume 1. Those whose name ends in "Loop" are made to loop.
/// </summary>
public static partial class Sounds
{
    // Levels in decibels.
    private const double Faint = -26;
    private const double Soft = -21;
    private const double Clear = -16;
    private const double Loud = -12;

    private const double JingleTrim = -3;

    private const float RoomSend = 0.25f;
    private const double LoopOverlap = 0.1;

    public static IEnumerable<AudioClip> All => ClipSets.DeclaredBy(typeof(Sounds));

    private static AudioClip Effect(
        double seconds, double level, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, (frames, write) =>
            new Tape(frames).Lay(recipe().AtLevel(level), room: RoomSend).Room(seconds).Once(write));

    /// <param name="recipe">Is given the seconds to fill. Steady tones must fit the loop in whole cycles.</param>
    private static AudioClip Loop(
        double seconds, double level, Func<double, Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, (frames, write) =>
        {
            var wave = recipe(seconds + LoopOverlap) + new Wave(frames + AudioClip.FramesIn(LoopOverlap));
            new Tape(frames, seconds).Lay(wave.Held(LoopOverlap, LoopOverlap).AtLevel(level)).Looped(write);
        });

    private static AudioClip Jingle(Score score, [CallerMemberName] string name = "") =>
        new(name, score.Seconds, (frames, write) => score.Record(frames, JingleTrim).Once(write));
}
