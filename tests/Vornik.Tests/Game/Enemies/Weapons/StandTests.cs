/*
 * Checks the stands that hand out a weapon or ammunition, on a stage with one of each for the same
 * CannonSoft. The player takes them by clicks in either order, and a reset is tried with only one
 * stand marked as taken.
 */
namespace Vornik.Tests.Game.Enemies.Weapons;

public sealed class StandTests : StageTest
{
    public StandTests() => OpenStage("""
        - { use: weapon-stand, name: gun, at: [5, 5], facing: 180, with: { weapon: CannonSoft, ammo: 2 } }
        - { use: ammo-stand, name: shells, at: [8, 5], facing: 180, with: { weapon: CannonSoft, amount: 4 } }
        """);

    [Theory]
    [InlineData("gun", "shells")]
    [InlineData("shells", "gun")]
    public void ThePlayerTakesWhatIsClickedOnceAndInEitherOrder(string first, string second)
    {
        foreach (string name in (string[])[first, second])
        {
            var stand = Find.Required(name).Require<ArmamentStand>();
            Click(name);
            RunUntil(() => stand.resourceHasTaken);
            RunSeconds(2);
            // The stand is already taken, so this repeated call must add nothing: the total stays
            // 2 + 4 = 6.
            stand.takeResource(Player);
            Assert.Empty(stand.presentationBase.Children);
        }

        Assert.Equal(6, Player.weapons.OfType<CannonSoft>().Single().ammoAmount);
    }

    [Fact]
    public void AResetEmptiesOnlyAStandThatCountsAsTaken()
    {
        // Marks a single stand. The reset must empty that one, listed first, and leave the other
        // stocked.
        Find.Required<ArmamentSource>().resourceHasTaken = true;

        foreach (var stand in Find.All<ArmamentStand>())
            stand.resetResource();

        Assert.Equal([false, true], Find.All<ArmamentStand>().Select(stand => stand.hasResources()));
    }
}
