namespace Vornik.Workbench;

/// <summary>The legs of the way through the landing dock.</summary>
internal abstract class DockWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "0";

    /// <summary>Whether the data folder takes the checkpoint.</summary>
    protected virtual bool HasRoom => true;

    protected static bool HasKey =>
        Player.Require<VornikAvatarBundle>().haveKey(Find.Required("dock-key").Require<Key>());

    protected static ForceClick Lesson(string topic) => Find.Required($"learn-{topic}").Require<ForceClick>();

    /// <param name="whileCarrying">What to look for while the gate's guard is in the player's hands.</param>
    protected void FollowLessons(Action? whileCarrying = null)
    {
        Follow("ambush");
        WaitUntil("the guard is in the player's hands", () => Commands.IsCarrying);
        whileCarrying?.Invoke();
        Follow("box");
        WaitUntil("the guard is in the box", () => !Find.Required("gate-guard").Has<VornikAvatar>());
        Follow("key");
        ReadDialogue();
        WaitForControl();
        Expect("the player has the key", HasKey);
    }

    protected void WaitForMarker(string topic) =>
        WaitUntil($"the lesson \"{topic}\" asks for a click", () => Lesson(topic).pointerCloned is { Active: true });

    protected void EnterYard()
    {
        Wait(1);
        Shot("free");
        WalkTo(20, 13);
    }

    /// <summary>Waits behind the container until the patrol has just gone by, to the east or to the west.</summary>
    protected void LetYardPatrolPass(bool eastwards)
    {
        var patrol = Agent("yard-patrol");
        int way = eastwards ? 1 : -1;
        WaitUntil("the yard's patrol has gone by", () =>
            patrol.Owner.Forward.X * way > 0.9f && (patrol.Position.X - 20) * way is > 0 and < 2);
    }

    protected void CrossYard()
    {
        LetYardPatrolPass(eastwards: false);
        Shot("yard");
        WalkTo(28, 16.5f);
        Click(34.2f, 17.5f);
        WaitUntil("the stage is being saved", () => Stage.IsPaused);
        Wait(1);
        Shot("checkpoint");
        WaitForControl();
        Expect(HasRoom ? "there is a checkpoint" : "there is none", CheckpointFolder.BelongsToThisStage == HasRoom);
    }

    protected void SlipPastOfficer()
    {
        WalkTo(37.1f, 17);
        WaitUntilHallIsEmpty();
        Shot("warehouse");
        GoBehindOfficer();
    }

    /// <summary>From the hall, once its patrol is out of the way, round the rack to the store's door.</summary>
    protected void GoBehindOfficer()
    {
        WalkTo(43, 19.4f);
        WalkTo(46.8f, 22.2f);
        Shot("behind-the-officer");
        WalkTo(44, 27);
    }

    protected void WaitUntilHallIsEmpty()
    {
        var patrol = Agent("hall-patrol");
        WaitUntil("the patrol goes out to the pier", () =>
            patrol.Owner.Forward.Z < -0.9f && patrol.Position.Z is > 12 and < 15);
    }

    /// <summary>Ends at the summary of the win.</summary>
    protected void TakeCoil()
    {
        Shot("store");
        Click("coil");
        ReadDialogue();
        WaitForSummary();
        Expect("every objective is completed", Find.All<MissionObjectivesBehaviour>().All(goal => goal.completed));
        Shot("won");
    }

    /// <summary>Waits until the shot has been fired and the summary of the loss is closed, at the defeat options.</summary>
    protected void LoseAfterBeingSeen()
    {
        WaitUntil("the player is seen", () => Find.All<VornikAvatar>().Any(agent => agent.avatarsUnderAttack.Count > 0));
        Wait(0.4f);
        Shot("seen");
        WaitUntil("the player is shot", () => Player.health <= 0);
        Wait(1);
        Shot("shot");
        WaitForSummary();
        Shot("lost");
        CloseSummary();
        WaitUntil("the defeat options show", () => CanPress("LostContractsOptions/btn_restart"));
        Shot("defeat-options");
    }

    /// <summary>Clicks the coil from afar, which takes the short way, and ends at the defeat options.</summary>
    protected void WalkIntoOfficer()
    {
        WaitForControl();
        Click("coil");
        LoseAfterBeingSeen();
    }

    /// <summary>Waits for a lesson's marker and clicks its target.</summary>
    private void Follow(string topic)
    {
        WaitForMarker(topic);
        Wait(0.5f);
        Expect("the pause button is offered during the lesson", CanPress("btn_menu"));
        Shot($"lesson-{topic}");
        Click(Lesson(topic).target);
    }
}
