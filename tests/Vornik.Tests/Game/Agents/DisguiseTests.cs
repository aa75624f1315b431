using Vornik.Tests.Game.Enemies;
using static Vornik.Game.Agents.ZONE_RANGE;

namespace Vornik.Tests.Game.Agents;

public sealed class DisguiseTests : GuardTest
{
    private const string Officer =
        "- { use: guard, at: [12, 18], facing: 90, with: { role: military-ii, armed: false } }";
    private const string SoldiersOnly = "- { use: zone, at: [15, 18], with: { size: [4, 4], admits: [military-i]";

    private static Costume Worn => Player.Require<Costume>();

    [Theory]
    [InlineData(NONE, 14, "", 0.15f)]
    [InlineData(MILITARY_I, 14, "", 12.6f)]
    [InlineData(MILITARY_II, 14, "", 25.2f)]
    [InlineData(MILITARY_I, 16.5f, "", null)]
    [InlineData(MAINTENANCE, 14, "", null)]
    [InlineData(MAINTENANCE, 14, SoldiersOnly + ", danger: true } }", 0.15f)]
    [InlineData(MILITARY_I, 16.5f, SoldiersOnly + ", danger: true } }", null)]
    public void HowLongADisguiseLastsBeforeAnOfficer(ZONE_RANGE role, float x, string zone, float? seconds)
    {
        OpenStage($"{Officer}\n{zone}");
        Worn.range = role;

        Put(Player, x, 18);

        if (seconds is null)
        {
            RunSeconds(5);
            Assert.Equal((1, 0f), (Worn.viewers.Count, Worn.suspicion));
            return;
        }

        Assert.Equal(seconds.Value, RunUntil(() => Guard().currentPriority == GuardPriority.EnemyInSight), 0.35f);
        Assert.Equal([Guard().avatar], Worn.discoverers[role]);
    }

    [Fact]
    public void AWrongRoleInAZoneIsToldOff()
    {
        OpenStage($"{Officer}\n{SoldiersOnly} }} }}");
        Worn.range = MAINTENANCE;

        Put(Player, 16, 18);

        RunUntil(() => Guard().currentPriority == GuardPriority.Suspect, limit: 1);
        Assert.InRange(Worn.suspicion, 0.1f, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SuspicionFallsOnceTheWatcherIsDownAndOneThatWakesSeesAfresh(bool isKilled)
    {
        OpenStage(Officer);
        Worn.range = MILITARY_I;
        Put(Player, 14, 18);
        RunSeconds(3);
        var watcher = Guard().avatar;

        if (isKilled)
            watcher.onDead(VornikAvatarDeathMotive.INSTANT_DEAD);
        else
            KnockOut(Guard());

        Assert.Empty(Worn.viewers);
        RunUntil(() => Worn.suspicion == 0, limit: 8);
        if (isKilled)
            return;

        watcher.onHelped(watcher);
        RunUntil(() => watcher.Enabled, limit: 1);
        var ahead = watcher.Position + 1.5f * watcher.Forward.Flat().Normalized();
        Put(Player, ahead.X, ahead.Z);
        RunUntil(() => Worn.viewers.Count == 1, limit: 3);
    }

    [Fact]
    public void ASourceSwapsClothesAndANewRoleIsNotKnown()
    {
        OpenStage($$"""
            {{Officer}}
            - { use: costume-source, name: booth, at: [5, 5], facing: 180, with: { role: maintenance } }
            """);
        var signs = Guard().Owner.GetInTree<ExpresionInformationUI>()!;
        Worn.range = PUBLIC;
        Worn.discoverers[PUBLIC] = [Guard().avatar];
        Worn.onChangeRange();
        Assert.True(signs.isInDiscovered());

        Click("booth");

        RunUntil(() => Worn.range == MAINTENANCE);
        Assert.Equal(PUBLIC, Find.Required<CostumeSource>().range);
        Assert.True(Player.model.Child($"Character/{VornikAvatar.SkinOf(MAINTENANCE)}").Active);
        Assert.False(signs.isInDiscovered());
    }
}
