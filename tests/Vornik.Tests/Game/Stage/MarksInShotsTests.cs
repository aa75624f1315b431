/*
 * Collects one drawn part of each kind of mark and checks the whole list three times: in play,
 * during the close-up of a kill, and after it. Killing the target completes an objective, whose
 * camera takes over until the message is dismissed and the main camera returns. IsRunning is read
 * on every part, so it does not matter how a mark is kept out of the shot.
 */
using Vornik.Content.Kit;
using static Vornik.Game.Agents.VornikAvatarDeathMotive;

namespace Vornik.Tests.Game.Stage;

/// <summary>What the game draws for the player alone keeps out of the close-ups and films, and comes back after them.</summary>
public class MarksInShotsTests : MissionTest
{
    private const string Place = """
        - { use: guard, name: target, at: [18, 18] }
        - { use: guard, name: watcher, at: [6, 2], facing: 90 }
        - { use: work-console, name: console, at: [2, 8], facing: 180 }
        - { use: weapon-stand, name: stand, at: [9, 9], with: { weapon: cannon } }
        - { use: keyed-door, name: door, at: [12, 5.5], with: { keyAt: [14, 2] } }
        - { use: objective-piece, name: files, at: [5, 12] }
        - use: objective-group
          children:
            - { use: objective, name: kill, at: [18, 18], with: { kind: ON_KILL_OBJECTIVE_ANY, en: Remove the guard } }
            - { use: objective, name: take, at: [5, 12], with: { kind: ON_TAKE_OBJECT, en: Take the files } }
        """;

    [Fact]
    public void AKillCloseUpLeavesOutRingsConesAndLocksUntilItEnds()
    {
        OpenMission(Place);
        RunSeconds(0.5f);
        var watcher = Find.Required("watcher");
        // Kept apart from the list below, because this line is not expected to show in play here.
        var line = watcher.Require<LineRenderer>();
        var marks = new (string What, Component Part)[]
        {
            ("the player's ring", Player.Owner.Child(AgentParts.AimPointer).Require<Renderer>()),
            ("a guard's ring", watcher.Child(AgentParts.AimPointer).Require<Renderer>()),
            ("a guard's cone", watcher.Require<MeshRenderer>()),
            ("the console's ring", RingOf(Find.Required("console").Child("PickPoint"))),
            ("the key's ring", RingOf(Find.Required("door").Child("key"))),
            ("the stand's light", Find.Required("stand").Child("invitation").Require<Renderer>()),
            ("the lock over the door", Find.Required("door").Child("lock").Require<Canvas>()),
        };
        // Without this check a mark that never shows at all would pass the close-up's test.
        Assert.All(marks, mark => Assert.True(mark.Part.IsRunning, $"{mark.What} is not shown in play"));

        Target.onDeadAnnounced(WEAPON_DEAD);
        RunSeconds(0.5f);
        Assert.Same(Objective("kill").cameraObjetive, Camera.Current);
        Assert.All(marks, mark => Assert.False(mark.Part.IsRunning, $"{mark.What} shows in the close-up"));

        // A part that its owner switches on during the shot is kept out of it as well.
        line.Enabled = true;
        RunFrames();
        Assert.False(line.Enabled);

        AwaitText("Objective completed: Remove the guard");
        Press("NextButton");
        // The marks are due back only when the main camera is current again, so the wait is on the
        // camera and not on a fixed time.
        RunUntil(() => Camera.Current == Camera.Main);
        RunSeconds(0.2f);
        Assert.All(marks, mark => Assert.True(mark.Part.IsRunning, $"{mark.What} does not come back after the close-up"));
        // Being switched on during the shot must not bring the line back afterwards.
        Assert.False(line.Enabled, "the cone's line is back, with nobody near to point at");
    }

    /// <summary>
    /// Single makes the test fail if the object has no mark in its tree, or more than one, rather
    /// than pick a wrong one.
    /// </summary>
    private static Renderer RingOf(SceneObject user) =>
        user.GetAllInTree<GameMark>().Single().Owner.Require<Renderer>();
}
