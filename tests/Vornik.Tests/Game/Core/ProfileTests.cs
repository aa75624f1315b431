/*
 * Drives ProfileFile and GameUser through loading, saving and merging. The file tests plant text
 * or make the folder read-only, then read back the profile and the pending troubles, which
 * TakeTrouble hands out one at a time until it returns null. The tests from the winning of coins
 * onwards use no file: they merge stage values into counters, and progress between a profile and
 * the map parsed from Map.
 */
namespace Vornik.Tests.Game.Core;

public class ProfileTests : WorldTest
{
    private const string File = "current-game-user-data.json";

    /// <summary>
    /// Holds a repeatable event on the level, a repeatable and a unique one on its stage, and a
    /// CONTRACTS node: the cases that updateProgress treats differently.
    /// </summary>
    private const string Map = """
        { "nodes": [
          { "id": 0, "type": "LEVEL", "status": "UN_AVAILABLE",
            "events": [ { "id": 1, "type": "repeatable", "status": "unfired" } ],
            "stages": [ { "id": 0, "status": "UN_AVAILABLE", "events": [
              { "id": 1, "type": "repeatable", "status": "unfired" },
              { "id": 2, "type": "unique", "status": "unfired" } ] } ] },
          { "id": 5, "type": "CONTRACTS", "status": "UN_AVAILABLE" } ] }
        """;

    [Fact]
    public void AMissingProfileIsANewOneAndStageValuesAreNotStored()
    {
        var user = ProfileFile.Load();
        user.saveStageValue("Coin", "3", "default");
        user.funds = 12.5f;

        Assert.True(ProfileFile.Save(user));

        // The stage value of "3" is gone after the reload and reads as "0", while the funds come
        // back and the language is the default "es".
        var stored = ProfileFile.Load();
        Assert.Equal(("es", 12.5f, "0"), (stored.language, stored.funds, stored.getStageValue("Coin", "default")));
        Assert.Null(ProfileFile.TakeTrouble());
    }

    /// <summary>
    /// Besides empty and truncated text, the cases are valid JSON that cannot serve as a profile: a
    /// number in place of a list, another record's member, a bare null, and nulls where a list or a
    /// counter's value is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "funds": 1""")]
    [InlineData("""{ "leves": 3 }""")]
    [InlineData("""{ "isTaken": true }""")]
    [InlineData("null")]
    [InlineData("""{ "language": "en", "leves": null }""")]
    [InlineData("""{ "language": "en", "globalValueArrays": [ { "key": "Coin", "value": null } ] }""")]
    public void AnUnreadableProfileIsSetAsideAndToldOnce(string text)
    {
        Host.Data.WriteText(File, text);

        Assert.Equal(0, ProfileFile.Load().funds);
        // A second load must not report again: below, one TakeTrouble gives Unreadable and the
        // next gives null.
        ProfileFile.Load();

        Assert.Equal(text, Host.Files.Read(File + ".unreadable"));
        Assert.Equal(ProfileTrouble.Unreadable, ProfileFile.TakeTrouble());
        Assert.Null(ProfileFile.TakeTrouble());
    }

    [Fact]
    public void AFolderThatStaysReadOnlyIsToldOfOnceInEachScene()
    {
        Host.Files.IsReadOnly = true;
        var user = ProfileFile.Load();
        for (int scene = 0; scene < 2; scene++)
        {
            // Opening a scene lets the failure be told again; the second save within the same
            // scene adds no second report.
            Open();
            ProfileFile.Save(user);
            ProfileFile.Save(user);

            Assert.Equal(ProfileTrouble.NotSaved, ProfileFile.TakeTrouble());
            Assert.Null(ProfileFile.TakeTrouble());
        }
    }

    [Fact]
    public void ATeamThatTheGameLacksIsTheDefaultAndTheRestIsKept()
    {
        Host.Data.WriteText(File, """{ "playerTeam": "PURPLE", "funds": 30 }""");

        var user = ProfileFile.Load();

        // Only the unknown team falls back to GREEN. The funds of 30 survive, and the file does
        // not count as unreadable.
        Assert.Equal(("GREEN", 30f), (user.playerTeam, user.funds));
        Assert.Null(ProfileFile.TakeTrouble());
    }

    [Fact]
    public void ProgressOutlastsAFolderThatCannotBeWrittenAndNothingIsOverwritten()
    {
        Host.Data.WriteText(File, "damaged");
        Host.Files.IsReadOnly = true;
        var user = ProfileFile.Load();
        user.funds = 40;

        Assert.False(ProfileFile.Save(user));
        // The file still holds the damaged text, so the 40 can only come from memory, where a
        // failed save leaves the progress for later loads.
        Assert.Equal(40, ProfileFile.Load().funds);
        // Troubles come out in the order they arose: the damaged text at the load, then the failed
        // save.
        Assert.Equal(ProfileTrouble.Unreadable, ProfileFile.TakeTrouble());
        Assert.Equal(ProfileTrouble.NotSaved, ProfileFile.TakeTrouble());

        Host.Files.IsReadOnly = false;
        Assert.True(ProfileFile.Save(user));
        Assert.Equal("damaged", Host.Files.Read(File + ".unreadable"));
    }

    [Fact]
    public void ASaveThatIsCutShortAnywhereLeavesTheOldProfileOrTheNew()
    {
        var before = new GameUser { funds = 10 };
        var after = new GameUser { funds = 25 };

        // Wherever the second save is cut, the file must equal one whole profile, with funds of 10
        // or of 25, and NotSaved is reported just when the old one remains.
        CutEachOperation(() => ProfileFile.Save(before), () => ProfileFile.Save(after), isSaved =>
        {
            Assert.Equal(DataUtils.toJson(isSaved ? after : before), Host.Data.ReadText(File));
            Assert.Equal(isSaved ? null : ProfileTrouble.NotSaved, ProfileFile.TakeTrouble());
        });
    }

    /// <summary>
    /// A missing counter counts as zero, and "2" with "0.5" gives "2.5". A counter of "2,5" cannot
    /// be added to, so it stays as it is and the earned "3" is kept among the stage values instead
    /// of being cleared.
    /// </summary>
    [Theory]
    [InlineData(null, "3", "3", "0")]
    [InlineData("2", "0.5", "2.5", "0")]
    [InlineData("2,5", "3", "2,5", "3")]
    public void WinningAddsTheStageValuesToTheCounters(string? stored, string earned, string sum, string left)
    {
        var user = new GameUser();
        if (stored is not null) user.saveGlobalValue("Coin", stored);
        user.saveStageValue("Coin", earned, "default");
        // Kept under "player" and not "default", so this 100 must not enter the sum.
        user.saveStageValue("Coin", "100", "player");

        user.mergeCurrentStageVariables();

        Assert.Equal((sum, left), (user.getGlobalValue("Coin"), user.getStageValue("Coin", "default")));
    }

    [Fact]
    public void TheMapTakesTheProgressExceptForContractsAndRepeatableStageEvents()
    {
        var user = new GameUser();
        // A new profile has no nodes yet; this first call takes them from a map, so that there is
        // progress to change below.
        user.updateProgress(Nodes());
        user.leves.ForEach(node => (node.status, node.round) = ("AVAILABLE", 2));
        user.leves[0].stages[0].status = "AVAILABLE";
        foreach (var seen in user.leves[0].events.Concat(user.leves[0].stages[0].events)) seen.status = "fired";
        string before = Json.Write(user);
        var map = Nodes();

        user.updateProgress(map);

        Assert.Equal(before, Json.Write(user));
        // The CONTRACTS node keeps its own status but still takes the round.
        Assert.Equal([("AVAILABLE", 2), ("UN_AVAILABLE", 2)], map.Select(node => (node.status, node.round)));
        Assert.Equal(("AVAILABLE", "fired"), (map[0].stages[0].status, map[0].events[0].status));
        // On the stage the repeatable event stays unfired and the unique one is fired, whereas the
        // level's own repeatable event did take "fired".
        Assert.Equal(["unfired", "fired"], map[0].stages[0].events.Select(stageEvent => stageEvent.status));
    }

    [Fact]
    public void WhatTheProfileLacksKeepsTheMapsOwnStatus()
    {
        var map = Nodes();

        new GameUser().updateCurrentMapInformation(map);

        Assert.Equal(Json.Write(Nodes()), Json.Write(map));
    }

    /// <summary>
    /// Parses anew on each call, so a change to one list cannot show through in another.
    /// </summary>
    private static List<MapNode> Nodes() => Json.Read<MapInfo>(Map).nodes;
}
