/*
 * Tests traps, their switches and falling loads, by what they do to agents who stand in their way.
 * OpenTrap places a trap at (12, 8) with its switch at (3, 5), and ThrowSwitch has the player work
 * it; a test then waits on the trap's running state or on the victim's. An agent may be doomed for
 * some time before its health reaches 0, so the tests choose with care which of the two they wait
 * for. Calls straight to the trap or its actuator stand in for the player where walking would blur
 * the timing.
 */
using static Vornik.Game.Agents.VornikAvatarDeathMotive;

namespace Vornik.Tests.Game.Stage;

public class TrapTests : MechanicsTest
{
    private const string Bystander = "- { use: guard, name: bystander, at: [12, 8] }";

    private static Reactor Trap => Find.Required<Reactor>();

    /// <summary>
    /// The last column is the time in seconds from the trap's start until the victim is doomed:
    /// none for a blow or the cold, one second for fire and current.
    /// </summary>
    [Theory]
    [InlineData("explosion", EXPLOTION_DEAD, 0)]
    [InlineData("crash", SHOCK_DEAD, 0)]
    [InlineData("freeze", FREEZ_DEAD, 0)]
    [InlineData("burn", FIRE_DEAD, 1)]
    [InlineData("electrocute", ELECTROCUTION_DEAD, 1)]
    public void ATrapKillsThoseOnItsSquareInItsOwnWayAndStops(string kind, VornikAvatarDeathMotive motive, float after)
    {
        // The second guard stands 1.6 from the trap's centre along X, just outside its square, and
        // must be spared.
        OpenTrap($"kind: {kind}", Bystander + "\n- { use: guard, name: outside, at: [13.6, 8.5] }");
        var (inside, outside) = (Agent("bystander"), Agent("outside"));

        ThrowSwitch();
        RunUntil(() => Trap.isReactorActive);
        Assert.Equal(after, RunUntil(() => inside.IsDoomed), 0.15f);
        var body = inside.model.GetAllInTree<Renderer>()
            .Where(renderer => renderer.Material.Shading == Shading.Lit).ToList();
        RunUntil(() => inside.health <= 0);
        Assert.False(outside.IsDoomed);
        RunUntil(() => !Trap.isReactorActive);

        Assert.Equal(motive, inside.deadMotive);
        Assert.Equal(InteractingObjectCommons.ANIMATION_STATE.AFTER_ACTION, Trap.actuator!.currentAnimationState);
        // TrueForAll is true of an empty list, so without this check the freeze row could pass
        // with no body found.
        Assert.NotEmpty(body);
        // Only the cold makes every lit part of the body glow; after the other motives at least
        // one part still has black emission.
        Assert.Equal(motive == FREEZ_DEAD, body.TrueForAll(renderer => renderer.Emission != Color.Black));
    }

    // The death is complete in the frame that the trap strikes, so that the trap, which spares the dead, strikes once.
    // A blast or a weight leaves the body limp at once, to take the push; the cold lets it shiver on its feet first.
    [Theory]
    [InlineData("explosion", null)]
    [InlineData("crash", null)]
    [InlineData("freeze", AgentAnimation.DyingFrozen)]
    public void ABlastAWeightOrTheColdKillAtOnce(string kind, string? throes)
    {
        OpenTrap($"kind: {kind}", Bystander);
        var victim = Agent("bystander");
        ThrowSwitch();
        RunUntil(() => victim.IsDoomed);

        // No frame has run since the doom was seen, so these checks show that the death was
        // completed in that same frame.
        Assert.True(victim.HasDied);
        Assert.Equal(0, victim.health);
        Assert.DoesNotContain(victim, Find.Required<AllianceManager>().avatars);
        Assert.False(victim.Enabled);
        if (throes is null)
        {
            Assert.False(victim.animator!.Enabled);
            // The model is cut loose from the agent when it goes limp; the frozen victim reaches
            // the same state below, but only after its shivering.
            Assert.Null(victim.model.Parent);
            return;
        }

        RunFrames(2);
        Assert.True(victim.animator!.Enabled);
        Assert.True(victim.animator.CurrentState.IsName(throes));
        // The animator stops when the shivering ends, at least half a second and at most three
        // after these frames.
        Assert.InRange(RunUntil(() => !victim.animator.Enabled, limit: 4), 0.5f, 3);
        Assert.Null(victim.model.Parent);
    }

    // The close-up of a death shows the body from the frame that it dies: a weight or a mirror ball that falls on
    // someone leaves him lying on the floor under it or beside it, neither standing in it nor on it, nor thrown up.
    [Theory]
    [InlineData("{ use: trap, at: [12, 8], facing: 180, with: { switchAt: [3, 5], kind: crash } }", 12, 8)]
    [InlineData("{ use: trap, at: [12, 8], facing: 180, with: { switchAt: [3, 5], kind: crash } }", 12.4f, 8.3f)]
    [InlineData("{ use: mirror-ball, at: [12, 8], facing: 180, with: { switchAt: [3, 5] } }", 12, 8)]
    [InlineData("{ use: mirror-ball, at: [12, 8], facing: 180, with: { switchAt: [3, 5] } }", 12.3f, 7.8f)]
    public void ACrushedBodyLiesOnTheFloorUnderOrBesideTheLoadThroughoutTheCloseUp(string trap, float x, float z)
    {
        // Heights are in world units and times in seconds. The body has 0.6 s to fall, after which
        // every bone must stay below 0.3 until the two seconds of the close-up are over.
        const float lying = 0.3f, closeUp = 2, shown = 0.6f;
        OpenStage($"- {trap}\n- {{ use: guard, name: bystander, at: [{x}, {z}] }}");
        var victim = Agent("bystander");
        ThrowSwitch();
        Trap.activeReactorByInteraction();
        RunUntil(() => victim.IsDoomed);

        var bones = victim.model.GetAllInTree<RigidBody>();
        float highest = 0;
        for (int frame = 0; frame < Time.FramesIn(closeUp); frame++)
        {
            RunFrames();
            float top = bones.Max(bone => bone.Position.Y);
            // The highest point counts from the very first frame, before the body has to lie flat,
            // so that a brief toss upward is caught as well.
            highest = MathF.Max(highest, top);
            if (frame >= Time.FramesIn(shown))
                Assert.True(top < lying, $"{(float)frame / Time.FramesIn(1):0.00} s after the death a bone is {top:0.00} high.");
        }

        Assert.True(highest < 1.2f, $"The body was thrown {highest:0.00} high.");
        Assert.All(bones, bone => Assert.True(bone.Position.Y > 0, $"{bone.Owner.Name} is under the floor."));
        Assert.All(bones, bone => Assert.True(bone.Position.FlatDistanceTo(new(12, 0, 8)) < 2, $"{bone.Owner.Name} flew off."));
    }

    [Fact]
    public void ATrapWithoutItsSoundSaysSoAndKillsAllTheSame()
    {
        OpenTrap("kind: freeze", Bystander);
        Trap.Owner.Child("sounds").DestroyNow();

        ThrowSwitch();
        RunUntil(() => Agent("bystander").health <= 0);

        // The missing sound must be reported, yet it must not break off the strike, as the death
        // just awaited shows.
        Assert.Contains(Host.Log.Warnings, line => line.Contains("no sound \"freez\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("after-delay")]
    [InlineData("on-entry")]
    [InlineData("on-work")]
    public void AnArmedTrapWaitsForItsCue(string start)
    {
        // The switch only arms the trap. After 2.5 s of a delay of 3 none of the three kinds may
        // run. Then "after-delay" needs nothing but the rest of its time, "on-entry" needs the
        // player on the trap, and "on-work" needs the call.
        OpenTrap($"kind: freeze, start: {start}, delay: 3");
        ThrowSwitch();
        RunSeconds(2.5f);
        Assert.False(Trap.isReactorActive);

        if (start == "on-entry") Click(12, 8);
        if (start == "on-work") Trap.activeReactorByInteraction();
        RunUntil(() => Trap.isReactorActive, limit: 5);
    }

    [Theory]
    [InlineData("crash", true)]
    [InlineData("explosion", false)]
    public void OnlyARepeatableTrapStrikesAgain(string kind, bool repeats)
    {
        OpenTrap($"kind: {kind}");
        ThrowSwitch();
        RunUntil(() => !Trap.isReactorActive);

        // Works the switch again without a walk, and the trap's answer is read in the same frame.
        Trap.actuator!.finishInteraction();
        Assert.Equal(repeats, Trap.isReactorActive);
    }

    [Fact]
    public void AnEndlessTrapRunsUntilItsSwitchIsWorkedAgain()
    {
        OpenTrap("kind: burn, seconds: 0");
        ThrowSwitch();
        // With seconds at 0 the trap has no end of its own, so it must still run after 15 s and
        // stop only for the switch.
        RunSeconds(15);
        Assert.True(Trap.isReactorActive);

        Click("switch");
        RunUntil(() => !Trap.isReactorActive, limit: 4);
    }

    [Fact]
    public void AnAgentWhoComesOntoARunningTrapIsCaughtAtOnce()
    {
        OpenTrap("kind: freeze, seconds: 0", "- { use: guard, name: late, at: [16, 8], with: { armed: false } }");
        ThrowSwitch();
        RunUntil(() => Trap.isReactorActive);
        // By now the trap has been running for more than half a second, so what catches the late
        // guard cannot be its opening strike.
        RunSeconds(0.55f);

        Put(Agent("late"), 12, 8);
        Assert.InRange(RunUntil(() => Agent("late").IsDoomed, limit: 1), 0, 0.2f);
    }

    [Fact]
    public void ATimedTrapStoppedAndStartedAgainRunsItsWholeTimeFromTheNewStart()
    {
        OpenTrap("kind: freeze, seconds: 4");
        ThrowSwitch();
        RunUntil(() => Trap.isReactorActive);
        RunSeconds(1.5f);
        Trap.actuator!.finishInteraction();
        Assert.False(Trap.isReactorActive);

        RunSeconds(1);
        Trap.actuator.finishInteraction();
        RunUntil(() => Trap.isReactorActive);
        // The first run was stopped at 1.5 s and the trap rested for 1 s. If the first run's 4 s
        // were still being counted, they would end the new run after about 1.5 s; the lower bound
        // of 3.9 rules that out.
        Assert.InRange(RunUntil(() => !Trap.isReactorActive, limit: 6), 3.9f, 4.4f);
    }

    [Theory]
    [InlineData("carried in", true)]
    [InlineData("left behind", false)]
    [InlineData("carried through", false)]
    public void ABodyIsCaughtOnlyWhileItIsInTheTrap(string body, bool dies)
    {
        OpenTrap("kind: freeze", Victim);
        var victim = TakeVictim();
        if (body == "left behind")
        {
            Commands.leaveBody(false);
            // The player has put the body down, but his commands still name it. The trap must
            // therefore judge by where the body is, not by this reference.
            Commands.bodyToTake = victim;
        }

        Assert.True(Walk(12, 8));
        if (body == "carried through") Assert.True(Walk(17, 9));
        // The trap is set off directly and the result read at once, so nothing can move between
        // the strike and the check.
        Trap.activateReactor();

        Assert.Equal(dies, victim.health <= 0);
    }

    [Fact]
    public void ASwitchWithoutATrapIsAMistakeInTheScene()
    {
        OpenStage("- { use: switch, at: [4, 4] }");
        Assert.Contains(TakeErrors(), error => error.Contains(nameof(VornikException), StringComparison.Ordinal));
    }

    [Fact]
    public void WorkAtAConsoleTakesItsTime()
    {
        OpenStage("- { use: work-console, at: [5, 5], facing: 180, with: { seconds: 3 } }");
        Click("work-console");
        // The measured time includes the walk to the console, hence the wide upper bound; the
        // lower one is the work itself.
        Assert.InRange(RunUntil(() => Find.Required<InteractingObject>().wasInteracted), 3, 6);
    }

    [Fact]
    public void AFallingRockCompletesTheDeathOfTheAgentItHits()
    {
        OpenStage(Bystander + "\n- { use: end-rock, name: rock, at: [12, 30, 8] }");
        var victim = Agent("bystander");
        RunUntil(() => victim.health <= 0);

        Assert.Equal(INSTANT_DEAD, victim.deadMotive);
        // Health at 0 is not the whole death: the rag doll must be marked dead, the path follower
        // be off and the alliance have dropped the agent.
        Assert.True(victim.Require<RagDollController>().isDead);
        Assert.False(victim.Require<PathFollower>().Enabled);
        Assert.DoesNotContain(victim, Find.Required<AllianceManager>().avatars);
    }

    [Fact]
    public void ARockLeavesAnAgentThatIsAlreadyBurningToDieOfTheFire()
    {
        OpenStage(Bystander + "\n- { use: end-rock, name: rock, at: [12, 200, 8] }");
        var (victim, rock) = (Agent("bystander"), Find.Required("rock"));
        // The fire is lit while the rock is still above the agent but close, so that it lands
        // during the two to three seconds of burning.
        RunUntil(() => rock.Position.Y < 12);
        Assert.True(victim.health > 0);

        victim.onDeadAnnounced(FIRE_DEAD);
        float seconds = RunUntil(() => victim.health <= 0);

        // It lies on the burning agent's head.
        Assert.InRange(rock.Position.Y, 0, 2.5f);
        // The motive is still the fire, and the time taken is that of a burning, so the blow
        // neither replaced the death nor hastened it.
        Assert.Equal(FIRE_DEAD, victim.deadMotive);
        Assert.InRange(seconds, 2, 3);
    }

    /// <summary>
    /// The options are pasted into the trap's own settings, as in "kind: freeze, seconds: 4", while
    /// the others follow as pieces of their own and must each begin with a dash.
    /// </summary>
    private void OpenTrap(string options, string others = "") =>
        OpenStage($"- {{ use: trap, at: [12, 8], facing: 180, with: {{ switchAt: [3, 5], {options} }} }}\n{others}");

    /// <summary>
    /// Returns once the trap has registered the switch, which may be before it runs: a trap with a
    /// delay or a cue is then only armed. Tests that need it running wait for isReactorActive as
    /// well.
    /// </summary>
    private void ThrowSwitch()
    {
        Click("switch");
        RunUntil(() => Trap.wasExecuted);
    }
}
