namespace Vornik.Tests.Game.Stage;

/// <summary>A stage test with the player's everyday moves.</summary>
public abstract class MechanicsTest : StageTest
{
    /// <summary>A guard at (6, 2) with its back to the player.</summary>
    protected const string Victim = "- { use: guard, name: victim, at: [6, 2], facing: 90 }";

    protected static PlayerVornikAvatarStateManager Commands => Find.Required<PlayerVornikAvatarStateManager>();

    protected static VornikAvatar Agent(string name) => Find.Required(name).Require<VornikAvatar>();

    /// <summary>Clicks the floor, and waits until the player has come to rest.</summary>
    /// <returns>Whether that is at the click.</returns>
    protected bool Walk(float x, float z)
    {
        Click(x, z);
        Vector3 before;
        do
        {
            before = Player.Position;
            RunSeconds(0.5f);
        }
        while (before != Player.Position);

        return Player.Position.FlatDistanceTo(new(x, 0, z)) < 0.5f;
    }

    /// <summary>Ambushes the victim, which ends with its body in the player's hands.</summary>
    protected VornikAvatar TakeVictim()
    {
        var victim = Agent("victim");
        Click("victim");
        RunUntil(() => victim.Require<RagDollController>().alreadyTaken && !Commands.disableEventsListener);
        return victim;
    }

    /// <summary>Waits for a dialogue, and presses on until it has gone.</summary>
    protected void ReadDialogue()
    {
        RunUntil(() => Find.One<InstructiveViewer>() is not null);
        var viewer = Find.Required<InstructiveViewer>();
        RunUntil(() =>
        {
            if (viewer.Exists && viewer.Owner.GetAllInTree<Button>().FindLast(button => button.IsPressable) is { } next)
                ClickScreen(next.ScreenCenter);
            return !viewer.Exists;
        });
        RunFrames(2);
    }

    /// <summary>Gives the stage an event that is due once a take point is taken, or else at once.</summary>
    protected static MapEvent AddEvent(int? afterPoint = null, string name = "InitialEvent")
    {
        var added = new MapEvent
        {
            name = name,
            status = MapEventStatus.UNFIRED,
            conditionsToFire = afterPoint is { } order ? When(IndicatorPoint.NameOf(order), "true") : [],
        };
        Stage.currentMapStage ??= new MapStage { conditionsToComplete = When("PRISONER.DEAD", "99") };
        Stage.currentMapStage.events.Add(added);
        return added;
    }

    /// <summary>Opens a stage with an event that is due from the start, which its chain fires.</summary>
    protected void OpenWithEvent(string place, Action<MapEvent>? describe = null)
    {
        DefineStage(place, name: "12");
        World.OpenScene("12");
        var opening = AddEvent();
        describe?.Invoke(opening);
        RunSeconds(1);
        Assert.Equal(MapEventStatus.UNFIRED, opening.status);
        CloseSummary();
        RunUntil(() => opening.status == MapEventStatus.FIRED);
    }

    protected static List<MapGroupCondition> When(string key, string value) =>
    [
        new()
        {
            conditions = [new() { property = key, boolOperator = "EQ", value = value, isAnLevelCondition = true }],
        },
    ];
}
