/*
 * Puts one door into the only gap of a wall between two rooms, and checks who gets through it,
 * when it shuts and what its key does. The player starts in the room with low z, where the keys
 * lie too, so a walk to z = 8 has to pass the door. Walk reports whether the player came to rest
 * at the click, which makes a shut door show up as a false result. Tests that need the key call
 * TakeKey before they try the door again.
 */
namespace Vornik.Tests.Game.Stage;

public class DoorTests : MechanicsTest
{
    // The doorway's middle is at (6, 5.5).
    private const string Rooms = """
        ............
        ............
        ............
        ............
        #####..#####
        ............
        ............
        ............
        ............
        ............
        """;

    /// <summary>
    /// The key lies on the player's side of the wall, so it can be reached while the door is
    /// locked.
    /// </summary>
    private const string KeyedDoor = "- { use: keyed-door, at: [6, 5.5], with: { keyAt: [10, 2], team: pink } }";

    private const string LockedSmartDoor = """
        - use: door-group
          children:
            - { use: smart-door, at: [6, 5.5] }
            - { use: key, at: [10, 2], facing: 180, with: { team: pink } }
        """;

    private static Door TheDoor => Find.Required<Door>();

    [Theory]
    [InlineData("door", true)]
    [InlineData("smart-door", true)]
    [InlineData("one-way-door", false)]
    public void AnUnlockedDoorLetsARunnerThroughAndShutsAgain(string template, bool letsBack)
    {
        OpenStage($"- {{ use: {template}, at: [6, 5.5] }}", plan: Rooms);

        Assert.True(Walk(2, 8));
        RunSeconds(1);
        Assert.True(TheDoor.Owner.Child("model/barrier").Active);
        // The way back is tried after the door has shut, so a one-way door has to refuse it while
        // the others open again.
        Assert.Equal(letsBack, Walk(6, 2));
    }

    [Theory]
    [InlineData("door")]
    [InlineData("smart-door")]
    public void ADoorLetsAPatrolPassBothWays(string template)
    {
        OpenStage($$"""
            - { use: {{template}}, at: [6, 5.5] }
            - { use: guard, name: guard, with: { sight: 1, route: [[9, 8], [9, 2]] } }
            """, plan: Rooms);
        var guard = Agent("guard");
        // The patrol walks along x = 9, but the gap spans x = 5 to 7, so each leg has to turn
        // aside through the door. Reaching z = 2, 8 and 2 again covers both directions.
        foreach (float z in new[] { 2f, 8f, 2f })
            RunUntil(() => guard.Position.FlatDistanceTo(new(9, 0, z)) < 0.5f, limit: 10);
    }

    [Fact]
    public void ADoorStaysOpenForThePlayerInItsDoorwayWhenAGuardPassesAndLeaves()
    {
        OpenStage("""
            - { use: door, at: [6, 5.5] }
            - { use: guard, name: guard, at: [6.5, 8], with: { sight: 0.1, route: [[6.5, 8], [6.5, 2]] } }
            """, plan: Rooms);
        var guard = Agent("guard");
        // The player stops 0.7 beyond the door's middle and stays there while the guard goes by.
        Assert.True(Walk(5.6f, 6.2f));
        RunUntil(() => guard.Position.Z < 2.6f);

        Assert.True(TheDoor.openAnimaLauch);
        Assert.True(Walk(5.6f, 2));
    }

    [Fact]
    public void ADoorShutsBehindThePlayerThoughAGuardLiesDeadInItsDoorway()
    {
        OpenStage("""
            - { use: door, at: [6, 5.5] }
            - { use: guard, name: guard, at: [6.6, 5.5], with: { armed: false, sight: 0.1 } }
            """, plan: Rooms);
        RunSeconds(0.5f);
        Agent("guard").onDead(VornikAvatarDeathMotive.INSTANT_DEAD);
        RunSeconds(1);

        // Passes the body at x = 5.4, with the dead guard lying near x = 6.6 in the same gap. Only
        // the player's leaving can let the door shut, as the body stays.
        Assert.True(Walk(5.4f, 8));
        RunSeconds(1);
        Assert.False(TheDoor.openAnimaLauch);
    }

    [Theory]
    [InlineData("door")]
    [InlineData("smart-door")]
    public void ABodyCanBeDraggedThroughADoor(string template)
    {
        OpenStage($"- {{ use: {template}, at: [6, 5.5] }}\n{Victim}", plan: Rooms);
        var victim = TakeVictim();
        foreach (float z in new[] { 8.5f, 2f })
        {
            Assert.True(Walk(4, z));
            // The body has to keep up after each crossing; one caught on the far side of the wall
            // would be left well over 1.5 behind.
            Assert.True(victim.Position.FlatDistanceTo(Player.Position) < 1.5f);
        }
    }

    /// <summary>
    /// The keyed door uses its key up, leaving 0 items, while the smart door leaves it with the
    /// player, so 1 remains.
    /// </summary>
    [Theory]
    [InlineData(KeyedDoor, 0)]
    [InlineData(LockedSmartDoor, 1)]
    public void ALockedDoorOpensOnlyForItsKey(string door, int keysLeft)
    {
        OpenStage(door, plan: Rooms);
        Assert.False(Walk(6, 8));
        Assert.True(TheDoor.iconObject!.IsActiveInScene);

        TakeKey();
        Assert.True(Walk(11, 8));

        Assert.False(TheDoor.iconObject.IsActiveInScene);
        Assert.Equal(keysLeft, Player.Require<VornikAvatarBundle>().items.Count);
        // The key's item name doubles as the name of its picture, so a renamed item needs a
        // texture under Items/ to match.
        Assert.NotNull(World.Resources.Load<Texture>("Items/" + Find.Required<Key>().getItemName()));
    }

    [Fact]
    public void ASmartDoorLetsGuardsThroughOnceItHasBeenUnlocked()
    {
        OpenStage(LockedSmartDoor + "\n- { use: guard, name: guard, at: [1, 9] }", plan: Rooms);
        Assert.False(TheDoor.onTryOpen(Agent("guard")));

        TakeKey();
        // Stops 0.8 short of the door's middle: coming up to it with the key is enough to unlock
        // it for guards, without going through.
        Assert.True(Walk(6, 4.7f));
        Assert.True(TheDoor.onTryOpen(Agent("guard")));
    }

    [Theory]
    [InlineData(KeyedDoor)]
    [InlineData(LockedSmartDoor)]
    public void AKeyStillOpensItsDoorAfterSeveralSavesAndRestores(string door)
    {
        OpenStage(door + """

            - { use: checkpoint, name: first, at: [8, 2], facing: 90 }
            - { use: checkpoint, name: second, at: [4, 2], facing: 90 }
            """, kind: "objectives", plan: Rooms);
        // Goes round by z = 4.5 to keep off the checkpoints at z = 2 until the key has been taken.
        Walk(2, 4.5f);
        Walk(10, 4.5f);
        TakeKey();
        // Coming from the key at x = 10, a walk to x = 7 crosses the checkpoint at 8, and the next
        // one, to 3, crosses that at 4. Each reload therefore puts the player back at x + 1, with
        // the key still taken.
        foreach (float x in new[] { 7f, 3f })
        {
            Walk(x, 2);
            RunUntil(() => !Stage.IsPaused);
            Reload();
            RunSeconds(1);
            Assert.Equal(x + 1, Player.Position.X, 1f);
            Assert.True(Find.Required<Key>().isTaken());
        }

        Assert.True(Walk(6, 8));
    }

    [Fact]
    public void AWithheldKeyAppearsWhenWhatItWaitsForIsDestroyed()
    {
        OpenStage("- { use: key, at: [5, 5] }\n- { name: keeper }");
        var (key, keeper) = (Find.Required("key"), Find.Required("keeper"));
        // Holds the key back for as long as the keeper exists.
        key.Add(new KeyDeadCondition { targerContition = keeper });
        RunFrames();
        Click("key");
        RunSeconds(4);
        Assert.False(key.Child("model").Active || key.Require<Key>().isTaken());

        keeper.Destroy();
        RunFrames(2);
        TakeKey();
    }

    [Fact]
    public void AnObjectivePlacedOnAKeyIsCompletedByTakingIt()
    {
        OpenStage("""
            - { use: key, at: [5, 5] }
            - use: objective-group
              children: [{ use: objective, at: [5, 5], with: { kind: ON_TAKE_OBJECT } }]
            """);
        TakeKey();
        Assert.True(Find.Required<MissionObjectivesBehaviour>().completed);
    }

    private void TakeKey()
    {
        Click(Find.Required<Key>().Position.Raised(0.8f));
        // The delegate is bound to the key found at this moment, so the wait follows that one
        // instance.
        RunUntil(Find.Required<Key>().isTaken);
        RunSeconds(2);
    }
}
