/*
 * Checks how a stage is won, lost and described, and which stage a scene's name selects. The tests
 * set up objectives, conditions or the player's health, call stageEventEmtit where a decision is
 * wanted, and read the outcome from the pause, the stored profile and the scene that follows.
 * Stages come from short layout texts; conditions and events are put straight into currentMapStage
 * once the stage is open.
 */
namespace Vornik.Tests.Game.Core;

public sealed class StageDecisionTests : StageTest
{
    private const string OneObjective = """
        - { use: objective-piece, name: plans, at: [5, 5] }
        - use: objective-group
          children: [{ use: objective, name: steal, at: [5, 5], with: { kind: ON_TAKE_OBJECT, reward: 250 } }]
        """;

    /// <summary>
    /// Stage 3 loads scene 4, which is also the stage it unlocks. Stage 4 loads scene 28 but
    /// unlocks 13, so the scene that follows and the next listed stage can differ.
    /// </summary>
    [Theory]
    [InlineData("3", "4", 4)]
    [InlineData("4", "28", 13)]
    public void AWinIsPaidOnceUnlocksTheNextListedStageAndLoadsWhatFollows(string stage, string next, int unlocked)
    {
        World.Scenes[next] = _ => [];
        OpenStage(OneObjective, kind: "objectives", name: stage);
        // A checkpoint has to exist first, or its absence after the win would prove nothing.
        CheckpointFolder.TryReplace(StageSnapshot.Records());
        CompleteObjective();
        Stage.stageEventEmtit();
        // The repeated call must not pay again: the funds stay at the single reward of 250.
        Stage.stageEventEmtit();
        Assert.Equal((true, 250, false), (Stage.IsPaused, ProfileFile.Load().funds, CheckpointFolder.Exists));

        CloseSummary();
        // Closing the summary does not resume play; the stage is still paused before the wait for
        // the next scene.
        Assert.True(Stage.IsPaused);
        RunUntil(() => Scene.Name == next);
        Assert.Equal(unlocked, ProfileFile.Load().HighestAvailableStage());
    }

    [Fact]
    public void ADeadPlayerLosesEvenWithEveryObjectiveCompleted()
    {
        OpenStage(OneObjective, kind: "objectives", name: "0");
        CompleteObjective();
        // Completed objectives and zero health now hold together. The loss takes precedence, so
        // the reward of 250 is not paid and the funds stay 0.
        Player.health = 0;
        Stage.stageEventEmtit();
        CloseSummary();

        var options = Find.Required<LostContractsOptions>().Owner;
        RunUntil(() => options.GetAllInTree<Button>().Exists(button => button.IsPressable));
        Assert.Equal((true, 0), (Stage.IsPaused, ProfileFile.Load().funds));
    }

    [Fact]
    public void ConditionsLoseAStageASecondLaterAndItsDueEventsFireOnce()
    {
        var fired = 0;
        var greeting = new MapEvent { id = 1, name = "greeting", status = MapEventStatus.UNFIRED };
        // The event's name selects the resource under "StageEvents/", and Probe counts how often
        // it is executed.
        World.Resources.Add("StageEvents/greeting", () => new SceneObject().With(new Probe(() => fired++)));
        OpenStage(name: "13");
        Stage.currentMapStage!.events = [greeting];
        // No coins are earned here, so a target of five keeps the stage from being won while the
        // event is tested.
        Stage.currentMapStage.conditionsToComplete = [new() { conditions = [Counter("5")] }];
        // Runs after the event is added, so that the profile has an entry for it, which is read
        // below as FIRED.
        Stage.currentUser.updateProgress(Stage.currentMapInfo.nodes);
        Stage.stageEventEmtit();
        Stage.stageEventEmtit();
        Assert.Equal((1, false), (fired, Stage.lastEvenWasEmmited));
        Assert.Equal(MapEventStatus.FIRED, ProfileFile.Load().leves[0].stages[^1].events[0].status);

        Player.health = 0;
        Stage.stageEventEmtit();
        // RunUntil returns the seconds it ran: the loss pauses the stage one second after the
        // call, give or take 0.05.
        Assert.Equal(1, RunUntil(() => Stage.IsPaused), 0.05f);
    }

    [Fact]
    public void AnAlarmThatStartsRingingLosesAStageThatForbidsAlarms()
    {
        OpenStage("- { use: sentry, at: [12, 18], facing: 90 }", name: "13");
        var alarm = new MapCondition
        {
            property = "ALARM.NOT_SOUND_ALARM", boolOperator = "EQ", value = "true", isAnLevelCondition = true,
        };
        Stage.currentMapStage!.conditionsToComplete = [new() { conditions = [Counter("5")] }];
        Stage.currentMapStage.conditionsToLost = [new() { conditions = [alarm] }];
        // Two quiet seconds show that the condition does not lose the stage before an alarm rings.
        RunSeconds(2);
        Assert.False(Stage.IsPaused);

        // Hearing a shot makes the sentry raise the alarm, and no stageEventEmtit is called by
        // hand: the stage has to notice by itself.
        Find.Required<BasicEnemyController>().avatar.onListendShot(default);

        Assert.Equal(1, RunUntil(() => Stage.IsPaused), 0.05f);
    }

    [Fact]
    public void TheObjectiveTextMarksAndCounts()
    {
        OpenStage(name: "13");
        Stage.currentUser.saveGlobalValue("Coin", "2");
        // Two coins miss the target of nine, and the reverted result turns that failure into a
        // tick beside "Quiet".
        var quiet = Counter("9");
        (quiet.objectiveType, quiet.objetiveInFo, quiet.revertResultToShowObjectiveStatus) = ("BOOLEAN", "Quiet", true);
        // The bare second condition is there to show that it adds no line to the text.
        Stage.currentMapStage!.conditionsToComplete = [new() { conditions = [Counter("5"), new()] }];
        Stage.currentMapStage.conditionsToLost = [new() { conditions = [quiet] }];
        Stage.loadOjectives();

        // A COUNTER shows its count against the target, 2/5, and a BOOLEAN its text alone. The
        // flag changes the mark of the unmet counter from a dash to a tick, while the reverted
        // condition keeps its tick in both.
        Assert.Equal("<b>-</b> Coins(2/5)  \n<b>✓</b> Quiet\n", Stage.getObjectiveInformationAsString(true));
        Assert.Equal("<b>✓</b> Coins(2/5)  \n<b>✓</b> Quiet\n", Stage.getObjectiveInformationAsString(false));
    }

    [Theory]
    [InlineData("intro", 2, 1, false)]
    [InlineData("3", 3, 2, true)]
    public void TheScenesNameGivesTheStageAndCoinsWaitForTheSecondRound(string scene, int id, int round, bool hasCoins)
    {
        var profile = ProfileFile.Load();
        profile.leves[0].round = round;
        // Saved before the scene opens, because the stage takes the round from the stored profile
        // while it loads.
        ProfileFile.Save(profile);
        DefineStage("- { use: collectible, at: [9, 9] }", name: scene);
        World.OpenScene(scene);

        Assert.Equal((id, hasCoins), (Stage.currentMapStage!.id, Find.Named(Constants.Coin) is not null));
        Assert.Equal(($"{round}", Host.Device.Id), (Stage.currentUser.round, Stage.currentUser.deviceId));
    }

    private static MapCondition Counter(string target) => new()
    {
        property = "Coin",
        boolOperator = "GREATER_OR_EQ_THAN",
        value = target,
        isAnObjective = true,
        objectiveType = MapConditionObectiveType.COUNTER,
        objetiveInFo = "Coins",
    };

    /// <summary>
    /// Sets the flags directly instead of walking the player to the piece; the win is decided at
    /// the next stageEventEmtit.
    /// </summary>
    private static void CompleteObjective()
    {
        var objective = Find.Required<MissionObjectivesBehaviour>();
        objective.completed = objective.messageShown = true;
    }

    /// <summary>
    /// Calls stageEventEmtit again from inside the event, so a stage that marked the event as fired
    /// only after executing it would fire it twice.
    /// </summary>
    private sealed class Probe(Action executed) : StageEvent
    {
        public override void executeEvent()
        {
            executed();
            Find.Required<Orchestrator>().stageEventEmtit();
        }
    }
}
