/*
 * Checks how conditions are decided: one comparison on a profile value, groups of comparisons, and
 * live keys read from a running stage. Test and All build the conditions, and the shared user
 * supplies the values, among them funds of 2.5 and 3 points. The live keys need an open stage, so
 * that test opens one and reads them before and after changing it.
 */
using static Vornik.Game.Core.ExpressionBooleanParser;

namespace Vornik.Tests.Game.Core;

public sealed class ConditionTests : StageTest
{
    private readonly GameUser user = new() { fbConnected = true, funds = 2.5f, totalPoints = 3 };

    /// <summary>
    /// A bool is compared by its .NET text, so True matches and true does not. Ordering goes by
    /// number: 2.5 is less than 10, though as text it would sort after it. LIKE is no known
    /// comparison and does not hold.
    /// </summary>
    [Theory]
    [InlineData("fbConnected", "EQ", "True", true)]
    [InlineData("fbConnected", "EQ", "true", false)]
    [InlineData("language", "NOT_EQ", null, true)]
    [InlineData("userName", "EQ", null, false)]
    [InlineData("playerTeam", "CONTAINS", "REE", true)]
    [InlineData("funds", "GREATER_THAN", "2.4", true)]
    [InlineData("funds", "LESS_THAN", "10", true)]
    [InlineData("funds", "LESS_OR_EQ_THAN", "2.4", false)]
    [InlineData("Coin", "GREATER_OR_EQ_THAN", "0", true)]
    [InlineData("Coin", "LIKE", "0", false)]
    public void AProfileValueIsComparedAsTextOrAsANumber(string key, string comparison, string? value, bool holds) =>
        Assert.Equal(holds, evalStageCondition(Test(key, comparison, value), user));

    [Fact]
    public void GroupsAreAndWithinAndOrAcross()
    {
        // 3^2 + 2.5 = 11.5.
        var sum = Test("totalPoints^2+funds", "EQ", "11.5");
        sum.isValueAMathExpression = true;
        var never = new MapCondition();
        var faulty = Test("language", "LESS_THAN", "1");

        // Without any groups the third argument is the answer, whereas a group without conditions
        // holds.
        Assert.True(evalStageContitions([], user, true));
        Assert.False(evalStageContitions(null, user, false));
        Assert.True(evalStageContitions([All()], user, false));
        Assert.False(evalStageContitions([All(sum, never)], user, true));
        // Within a group the first failure ends the evaluation, so faulty is not reached behind
        // never. Across groups it goes on: All() holds, yet the faulty group after it still
        // throws, as language is not a number.
        Assert.True(evalStageContitions([All(never, faulty), All(sum)], user, false));
        Assert.Throws<FormatException>(() => evalStageContitions([All(), All(faulty)], user, false));
    }

    [Fact]
    public void LiveKeysReadTheRunningStage()
    {
        OpenStage("- { use: guard, name: boss, at: [20, 20] }\n- { use: crate, name: box, at: [9, 9] }");
        // KILL_BOX names a crate and stays false throughout; KILL_NOBODY matches no object and is
        // true from the start; an unknown key gives null.
        string[] keys = ["ACTIVE", "KILL_ALL", "KILL_BOSS", "KILL_BOX", "KILL_NOBODY", "TEAM.DISCOVERED", "UNKNOWN"];
        Assert.Equal(["1", "false", "false", "false", "true", "false", null], Values());
        Assert.Equal("false", getLevelStageValue("ALARM.NOT_SOUND_ALARM", user));

        Find.Required("boss").Require<VornikAvatar>().health = 0;
        Find.Required<AllianceManager>().addDiscoveredTeam(user.playerTeam);
        Assert.Equal(["1", "true", "true", "false", "true", "true", null], Values());

        IEnumerable<string?> Values() => keys.Select(key => getLevelStageValue("CURRENT_PLAYER." + key, user));
    }

    private static MapCondition Test(string property, string comparison, string? value) =>
        new() { property = property, boolOperator = comparison, value = value };

    private static MapGroupCondition All(params List<MapCondition> conditions) => new() { conditions = conditions };
}
