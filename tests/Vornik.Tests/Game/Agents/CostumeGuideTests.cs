/*
 * Checks when the guide over a costume source is switched on. It takes an open objective inside a
 * danger zone, a source whose role that zone admits, and a player who does not wear that role yet.
 * Each test opens a stage, lets frames run so that the guides catch up, and reads the active flag
 * of the source's guide child.
 */
namespace Vornik.Tests.Game.Agents;

public class CostumeGuideTests : PlayerTest
{
    // The office admits officers only and shoots anyone else on sight; the objective lies inside it.
    private const string Office = """
        - { use: zone, at: [18, 18], with: { size: [6, 6], admits: [military-ii], danger: true } }
        - use: objective-group
          children:
            - { use: objective, name: reach, at: [18, 18], with: { kind: ON_COME_TO_LOCATION } }
        - { use: costume-source, name: uniform, at: [4, 12], facing: 180, with: { role: military-ii } }
        - { use: costume-source, name: jacket, at: [8, 12], facing: 180, with: { role: rich-man } }
        """;

    private static bool IsPointedTo(string source) => Find.Required(source).Child("guide").Active;

    [Fact]
    public void OnlyTheClothesThatAnObjectiveInADangerZoneNeedsArePointedToAndOnlyUntilTheyAreWorn()
    {
        OpenStage(Office);
        RunFrames();
        Assert.Equal((true, false), (IsPointedTo("uniform"), IsPointedTo("jacket")));

        Use("uniform");
        Assert.Equal(ZONE_RANGE.MILITARY_II, Mind.costume.range);
        Assert.Equal((false, false), (IsPointedTo("uniform"), IsPointedTo("jacket")));
    }

    [Fact]
    public void NothingIsPointedToForAnObjectiveOutsideTheZoneOrOnceItIsDone()
    {
        // The replaced text includes "{ kind", so the objective moves and the zone, which has the
        // same at: value, stays.
        OpenStage(Office.Replace("at: [18, 18], with: { kind", "at: [10, 4], with: { kind", StringComparison.Ordinal));
        RunFrames();
        Assert.False(IsPointedTo("uniform"));

        OpenStage(Office);
        Find.Required("reach").Require<MissionObjectivesBehaviour>().completed = true;
        RunFrames();
        Assert.False(IsPointedTo("uniform"));
    }
}
