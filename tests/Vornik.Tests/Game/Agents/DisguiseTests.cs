/*
 * Checks how a costume holds up before a guard: how role, distance, zone and a drawn gun raise
 * suspicion, when the watcher sees through it, and how suspicion fades. The stages hold one
 * unarmed officer; a test usually sets the worn role directly on the player's Costume, puts the
 * player in or out of the officer's view and lets time run. Costume holds the state that is read
 * back: the present viewers, the suspicion and, for each role, the discoverers. The guard's
 * priority and the icons over it show how it reacts.
 */
using Vornik.Tests.Game.Enemies;
using static Vornik.Game.Agents.ZONE_RANGE;

namespace Vornik.Tests.Game.Agents;

public sealed class DisguiseTests : GuardTest
{
    /// <summary>
    /// Faces along +X from x 12, so a player put at x 14 stands two units ahead of it, and one at x
    /// 16.5 stands 4.5 units ahead.
    /// </summary>
    private const string Officer =
        "- { use: guard, at: [12, 18], facing: 90, with: { role: military-ii, armed: false } }";
    /// <summary>
    /// Left open at the end, so that a test can add danger: true or close the braces as it is.
    /// </summary>
    private const string SoldiersOnly = "- { use: zone, at: [15, 18], with: { size: [4, 4], admits: [military-i]";

    private static Costume Worn => Player.Require<Costume>();

    /// <summary>
    /// A null time means that the officer watches without any doubt. At two units MILITARY_I lasts
    /// 12.6 seconds and MILITARY_II twice as long, but at 4.5 units MILITARY_I draws no suspicion.
    /// MAINTENANCE draws none at two units either, until a danger zone that does not admit it makes
    /// the officer react at once.
    /// </summary>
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
            // The one viewer proves that the officer does see the player, so zero suspicion is not
            // merely the result of standing out of sight.
            Assert.Equal((1, 0f), (Worn.viewers.Count, Worn.suspicion));
            return;
        }

        Assert.Equal(seconds.Value, RunUntil(() => Guard().currentPriority == GuardPriority.EnemyInSight), 0.35f);
        Assert.Equal([Guard().avatar], Worn.discoverers[role]);
    }

    // The officer looks away from the stand, and past a soldier or a civilian at x 16.5, who draws no suspicion there.
    [Theory]
    [InlineData(PUBLIC, true, false, true)]
    [InlineData(PUBLIC, true, true, true)]
    [InlineData(MAINTENANCE, true, true, true)]
    [InlineData(PUBLIC, false, true, false)]
    [InlineData(MILITARY_I, true, true, false)]
    [InlineData(MILITARY_I, true, false, false)]
    [InlineData(MILITARY_II, true, false, false)]
    public void AGunGivesAwayEveryCostumeButASoldiersAtOnce(
        ZONE_RANGE role, bool isGunDrawn, bool isWatched, bool isGivenAway)
    {
        OpenStage($"{Officer}\n- {{ use: weapon-stand, name: stand, at: [2, 5], facing: 180, with: {{ weapon: cannon }} }}");
        Worn.range = role;
        Click("stand");
        RunUntil(() => Player.weapons.Count == 2);
        if (isWatched)
        {
            // The watch has to begin before the gun comes out, or the case would test a player who
            // arrives armed.
            Put(Player, 16.5f, 18);
            RunUntil(() => Worn.viewers.Count == 1, limit: 3);
        }

        if (isGunDrawn)
            Press("W2");

        if (!isWatched)
        {
            // Unwatched, the toast comes once for as long as the gun is out, past the five seconds that hold a repeat.
            string toasts = string.Join(" | ", ToastsWithin(7));
            Assert.Equal((isGivenAway ? 50 : 0, isGivenAway ? "You are doing suspicious activity" : ""), (Worn.suspicion, toasts));
        }
        else if (isGivenAway)
        {
            Assert.InRange(RunUntil(() => Guard().currentPriority == GuardPriority.EnemyInSight), 0, 0.5f);
        }
        else
        {
            RunSeconds(2);
            Assert.Equal((1, 0f), (Worn.viewers.Count, Worn.suspicion));
        }
    }

    /// <summary>
    /// Discoverers are kept by role. An officer listed under MILITARY_I brings suspicion to 50 at
    /// once when it sees that role again, while one listed under PUBLIC has no bearing on the
    /// MILITARY_I costume worn here.
    /// </summary>
    [Theory]
    [InlineData(MILITARY_I, true)]
    [InlineData(PUBLIC, false)]
    public void AWatcherWhoSawThroughTheRoleWornKnowsItAgainAtOnce(ZONE_RANGE seenThrough, bool isGivenAway)
    {
        OpenStage(Officer);
        Worn.range = MILITARY_I;
        Worn.discoverers[seenThrough] = [Guard().avatar];

        Put(Player, 16.5f, 18);

        RunUntil(() => Worn.viewers.Count == 1, limit: 3);
        RunSeconds(0.35f);
        Assert.Equal(isGivenAway ? 50 : 0, Worn.suspicion);
    }

    [Fact]
    public void UnwatchedSuspicionWaitsThreeSecondsAndThenFallsByFiveASecond()
    {
        OpenStage(Officer);
        Worn.suspicion = 20;

        // Suspicion falls in steps of 0.3 seconds, each worth 1.5 points. The first step after the
        // three-second wait comes at 3.3 seconds and leaves 18.5; the rest needs 13 more steps,
        // since 18.5 / 1.5 is 12.3, which makes 3.9 seconds.
        Assert.Equal(3.3f, RunUntil(() => Worn.suspicion < 20), 0.35f);
        Assert.Equal(18.5f, Worn.suspicion);
        Assert.Equal(3.9f, RunUntil(() => Worn.suspicion == 0), 0.35f);
    }

    [Fact]
    public void TheIconsOverAWatcherShowItsDoubtUntilItLooksAwayAndThenThatItSawThrough()
    {
        OpenStage(Officer);
        var signs = Guard().Owner.GetInTree<ExpresionInformationUI>()!;
        Worn.range = MILITARY_I;

        Put(Player, 14, 18);
        string toasts = string.Join(" | ", ToastsWithin(1));
        Assert.Equal((true, false), (signs.suspectIcon!.Active, signs.discoveredIcon!.Active));
        Assert.Equal("You are doing suspicious activity", toasts);

        // Out of the officer's view the viewer is dropped, and the doubt icon must go with it
        // although suspicion may still be fading.
        Put(Player, 2, 2);
        RunUntil(() => Worn.viewers.Count == 0, limit: 1);
        Assert.False(signs.suspectIcon.Active);

        // NONE is seen through within a fraction of a second, so one second is enough for the
        // second icon and its toast.
        Worn.range = NONE;
        Put(Player, 14, 18);
        toasts = string.Join(" | ", ToastsWithin(1));
        Assert.Equal((false, true), (signs.suspectIcon.Active, signs.discoveredIcon.Active));
        Assert.Equal("One or more enemies discovered your costume", toasts);
    }

    [Fact]
    public void AWrongRoleInAZoneIsToldOff()
    {
        // Closed without danger: true, the zone makes the officer a suspecting one that scolds,
        // and suspicion stays at 2 or less; the same role in a danger zone counts as an enemy at
        // once.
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

        // No time has run since the fall, so the watcher must be struck off as it goes down and
        // not at a later tick.
        Assert.Empty(Worn.viewers);
        // Eight seconds cover the three-second wait and a fall of up to 25 points at five a
        // second.
        RunUntil(() => Worn.suspicion == 0, limit: 8);
        if (isKilled)
            return;

        watcher.onHelped(watcher);
        RunUntil(() => watcher.Enabled, limit: 1);
        // The fall may have shifted or turned the watcher, so the player is placed by where it now
        // stands and looks.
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
        // The discoverer is entered after the role was set, so the change is announced by hand to
        // make the sign take it up.
        Worn.onChangeRange();
        Assert.True(signs.isInDiscovered());

        Click("booth");

        RunUntil(() => Worn.range == MAINTENANCE);
        // It is a swap: the source now holds the PUBLIC clothes that the player took off.
        Assert.Equal(PUBLIC, Find.Required<CostumeSource>().range);
        Assert.True(Player.model.Child($"Character/{VornikAvatar.SkinOf(MAINTENANCE)}").Active);
        Assert.False(signs.isInDiscovered());
    }
}
