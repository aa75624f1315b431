/*
 * Checks that agents marked neutral leave the ally and enemy lists that the alliance registry
 * builds for an agent, and the nearby enemies its tick collects, whichever team they are on.
 */
namespace Vornik.Tests.Game.Agents;

public class AllianceTests : AgentTest
{
    [Fact]
    public void NeutralAgentsAreNeitherAlliesNorEnemies()
    {
        var me = Spawn(4, 4);
        var ally = Spawn(5, 4).avatar;
        var enemy = Spawn(8, 4, Team.GREEN).avatar;
        var neutrals = new[] { Spawn(4, 5).avatar, Spawn(4, 6, Team.GREEN).avatar };
        foreach (var neutral in neutrals)
            neutral.isNeutral = true;
        var registry = me.avatar.allianceManager;

        Assert.Equal([ally], registry.getAllies(me.avatar));
        Assert.Equal([Player, enemy], registry.getEnemies(me.avatar));
        Assert.Equal([Player, enemy], registry.getActiveEnemies(me.avatar));
        Assert.DoesNotContain(neutrals[0], registry.getAllAvatars(me.avatar));
        // nearEnemies is refreshed as time runs, unlike the lists asked for above, so play must
        // advance first.
        RunSeconds(0.2f);
        Assert.Equal([Player, enemy], me.avatar.nearEnemies);
    }
}
