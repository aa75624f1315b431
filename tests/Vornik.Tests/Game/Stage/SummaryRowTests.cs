/*
 * Checks that the summary words each objective's status rightly and in a colour that can be read
 * on its ground. One guard with an accident objective yields all three statuses: no death leaves
 * it in progress, cold completes it and a weapon fails it. The contrast is then computed from the
 * colours of the text and of the chip behind it.
 */
using static Vornik.Game.Agents.VornikAvatarDeathMotive;
using static Vornik.Game.Stage.ConditionToCompleteObjetive;

namespace Vornik.Tests.Game.Stage;

public class SummaryRowTests : MissionTest
{
    // The least contrast at which small bold words read.
    private const double Legible = 4.5;

    public static TheoryData<VornikAvatarDeathMotive?, string, Color> Statuses => new()
    {
        { null, "In progress", new Color(0, 0, 1) },
        { FREEZ_DEAD, "Completed", new Color(0, 1, 0) },
        { WEAPON_DEAD, "Failed", new Color(1, 0, 0) },
    };

    // A row says its status in the pure colour of that status, on a ground where that colour reads.
    [Theory]
    [MemberData(nameof(Statuses))]
    public void ARowSaysItsStatusInItsPureColourLegibly(VornikAvatarDeathMotive? motive, string words, Color color)
    {
        string place = Assassination(ON_KILL_OBJECTIVE_WITH_AN_AXIDENT);
        if (motive is { } death)
        {
            OpenMission(place);
            Target.onDeadAnnounced(death);
            // The verdict on the objective comes first and must be dismissed before the summary
            // opens.
            RunUntil(() => Offered("NextButton") is not null);
            Press("NextButton");
        }
        else
        {
            // The opening's summary, before anything is decided.
            DefineStage(place, "objectives", "0");
            World.OpenScene("0");
        }

        RunUntil(() => Offered("CloseButton") is not null);
        var status = Find.All<Text>().Single(text => text is { Name: "StatusObjetive", Rect.IsShown: true });
        var chip = status.Owner.Parent!.Child("Chip").Require<Image>();
        Assert.Equal(($"<b>{words}</b>", color), (status.Value, status.Color));
        Assert.True(Contrast(status.Color, chip.Color) >= Legible, $"{words} on {chip.Color}");
    }

    /// <summary>
    /// The ratio of the lighter to the darker, whichever way round they are given. Pure blue has a
    /// luminance of 0.0722: on white that gives 1.05 / 0.1222, about 8.6, which passes, but on
    /// black 0.1222 / 0.05, about 2.4, which fails.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        var (one, other) = (Luminance(a) + 0.05, Luminance(b) + 0.05);
        return Math.Max(one, other) / Math.Min(one, other);
    }

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    /// <summary>
    /// Turns a stored colour part from 0 to 1 into linear light, which the weights in Luminance
    /// need. A part of 0.5 becomes about 0.21, not half.
    /// </summary>
    private static double Linear(float part) => part <= 0.04045 ? part / 12.92 : Math.Pow((part + 0.055) / 1.055, 2.4);
}
