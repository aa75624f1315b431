/*
 * Builds one animator graph in which each state plays a clip keyed on the head, and a strike clip
 * also drives its floor mark. Keys are given in seconds and as full positions, not offsets, so the
 * clips start from the shared rest position and a state can be entered from any other. Both
 * strikes come from one method, mirrored by the sign of its argument.
 */
using static Vornik.Game.Enemies.BossAnimation;

namespace Vornik.Content.Kit;

/// <summary>
/// How the machine moves its head: a slow search from side to side, strikes that rear up before they fall on a ring
/// marked on the floor, and a recoil when it is hit.
/// </summary>
internal static class CoreBossMotion
{
    public const string Head = "headmodel";
    public const string RightMark = "strike-right", LeftMark = "strike-left";

    /// <summary>Where a strike lands, seen from the machine, to its right; at floor height.</summary>
    public static readonly Vector3 RightLanding = new Vector3(3, -CoreBossBody.Plinth, 7) / CoreBossBody.Scale;

    private const float Fade = 0.3f;
    private const float SearchSweep = 40;
    private const float SearchSeconds = 8;
    /// <summary>
    /// Points in time from the start of a strike, not durations, so they must keep rising: the fall
    /// takes 1.7 - 1.3 = 0.4 seconds.
    /// </summary>
    private const float WindUp = 1.3f, Landing = 1.7f, Rising = 2.5f, Back = 3.3f;

    private static Vector3 Rest => CoreBossBody.HeadRest;

    /// <summary>
    /// Static initialisers run in the order they are written, and this one builds the strikes at
    /// once, so RightLanding must stay above it or they would land at zero.
    /// </summary>
    public static AnimatorGraph Graph { get; } = AnimatorGraph.Empty
        .Loop("Idle", Idle())
        .Loop("Finding", Search(), Finding).Fade(Fade)
        .Hold(StrikeLeftState, Strike(-1), StrikeLeft).Fade(Fade)
        .Hold(StrikeRightState, Strike(1), StrikeRight).Fade(Fade)
        .Hold("ReceiveDamage", Recoil(), ReceiveDamage).Fade(0.1f);

    private static Clip Idle() => Clip.Empty
        .Position(Head, (0, Rest), (2, Rest.Raised(0.12f), Ease.Smooth), (4, Rest, Ease.Smooth))
        .Rotation(Head, (0, default), (2, new(-4, 0, 0), Ease.Smooth), (4, default, Ease.Smooth));

    /// <summary>
    /// The head looks 40 degrees one way at 2 seconds and the other way at 6, passing the middle at
    /// 4, where it is highest. First and last keys match, so the loop closes without a jump.
    /// </summary>
    private static Clip Search() => Clip.Empty
        .Position(Head, (0, Rest), (SearchSeconds / 2, Rest.Raised(0.1f), Ease.Smooth), (SearchSeconds, Rest, Ease.Smooth))
        .Rotation(Head,
            (0, default),
            (SearchSeconds / 4, new(6, SearchSweep, 0), Ease.Smooth),
            (SearchSeconds * 3 / 4, new(6, -SearchSweep, 0), Ease.Smooth),
            (SearchSeconds, default, Ease.Smooth));

    /// <param name="side">1 for the machine's right, -1 for its left.</param>
    private static Clip Strike(int side)
    {
        // The 1.4 keeps the head's origin above the floor when it lands, and is not divided by the
        // scale as the landing itself is. For side -1 only X changes sign.
        var landing = RightLanding with { X = side * RightLanding.X, Y = RightLanding.Y + 1.4f };
        var reared = new Vector3(side * 0.9f, Rest.Y + 1, Rest.Z - 1);
        string mark = side > 0 ? RightMark : LeftMark;
        return Clip.Empty
            .Position(Head, (0, Rest), (WindUp, reared, Ease.Out), (Landing, landing, Ease.In),
                (Rising, landing.Raised(0.2f), Ease.Smooth), (Back, Rest, Ease.Smooth))
            .Rotation(Head, (0, default), (WindUp, new(-25, side * 30, 0), Ease.Out),
                (Landing, new(55, side * 25, side * 10), Ease.In), (Rising, new(45, side * 20, 0)),
                (Back, default, Ease.Smooth))
            .Active(mark, (0, true), (Landing + 0.1f, false))
            .Scale(mark, (0, new(0.4f / CoreBossBody.Scale)), (WindUp, new(1 / CoreBossBody.Scale), Ease.Out),
                (Landing, new(1.15f / CoreBossBody.Scale), Ease.In));
    }

    /// <summary>
    /// The last keys leave the head low and tilted instead of at rest, so the next state has to
    /// bring it back.
    /// </summary>
    private static Clip Recoil() => Clip.Empty
        .Position(Head, (0, Rest), (0.25f, new(0, Rest.Y + 0.3f, Rest.Z - 0.8f), Ease.Out),
            (1.6f, new(0, Rest.Y - 0.5f, Rest.Z - 0.2f), Ease.Smooth))
        .Rotation(Head, (0, default), (0.25f, new(-35, 0, 18), Ease.Out), (0.7f, new(-10, 8, -12), Ease.Smooth),
            (1.6f, new(28, -6, 6), Ease.Smooth));
}
