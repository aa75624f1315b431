namespace Vornik.Tests.Mechanics;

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
            if (viewer.Exists && viewer.Owner.GetAllInTree<Button>().Find(button => button.IsPressable) is { } next)
                ClickScreen(next.ScreenCenter);
            return !viewer.Exists;
        });
        RunFrames(2);
    }

    /// <summary>Gives the stage an event that fires once a take point is taken, or with none at the next look.</summary>
    protected static MapEvent AddEvent(int? afterPoint = null, string name = "InitialEvent")
    {
        var condition = new MapCondition
        {
            property = IndicatorPoint.NameOf(afterPoint ?? 0), boolOperator = "EQ", value = "true", isAnLevelCondition = true,
        };
        var added = new MapEvent
        {
            name = name,
            status = MapEventStatus.UNFIRED,
            conditionsToFire = [new() { conditions = afterPoint is null ? [] : [condition] }],
        };
        Stage.currentMapStage!.events.Add(added);
        return added;
    }
}
