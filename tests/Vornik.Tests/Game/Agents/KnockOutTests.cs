/*
 * Covers what becomes of a fallen agent: the thirty-second clock of its ragdoll, being carried,
 * death, and who hears the ambush. Puppets stand in for the agents, so they do nothing that a test
 * has not ordered. The last test is about the tick instead, which must notice when an agent
 * changes sides.
 */
namespace Vornik.Tests.Game.Agents;

public class KnockOutTests : AgentTest
{
    [Fact]
    public void ABodyWakesAfterThirtySecondsOfPlayWhereItLies()
    {
        var mind = Spawn(4, 4);
        mind.avatar.setAnimatorParameter("punching-victim");
        RunSeconds(0.5f);
        mind.avatar.offAnimationStates();
        var agent = KnockOut(mind);
        var ragdoll = agent.Require<RagDollController>();
        RunSeconds(10);
        Assert.InRange(agent.Position.Y, 0, 0.3f);
        Assert.False(agent.Enabled || mind.Enabled);

        Stage.Pause();
        RunSeconds(40);
        // Ten of the thirty seconds have been used, so two thirds of the bar remain, and forty
        // seconds of pause take nothing from it. The twenty seconds measured below are the same
        // remainder.
        Assert.Equal(2 / 3f, ragdoll.knockedUI!.Child("Health-bg/Health").Require<Image>().FillAmount, 0.01f);
        Stage.Resume();
        var head = agent.model.Child(AgentParts.Head);
        var lying = head.Position;
        Assert.Equal(20, RunUntil(() => agent.Enabled), 0.2f);

        Assert.InRange(head.Position.DistanceTo(lying), 0, 0.1f);
        // While down, the ragdoll may lie apart from its agent; on waking the model must hang
        // under the agent again, with the agent at floor height.
        Assert.Equal((agent.Owner, 0), (agent.model.Parent, agent.Position.Y));
        Assert.False(agent.Has<KnokedTag>() || ragdoll.knockedUI.Active);
        Assert.True(mind.Enabled);
    }

    [Fact]
    public void ACarriedBodyFollowsItsFirstCarrierAndStaysOut()
    {
        var (carrier, rival) = (Spawn(4, 3), Spawn(2, 6));
        var body = KnockOut(Spawn(3, 3));
        RunSeconds(2);
        body.onTakenBy(carrier.avatar, null);
        // The second taker must be ignored, or the body would not end up beside the first
        // carrier's destination.
        body.onTakenBy(rival.avatar, null);
        carrier.stateDragging.targetDestination = new(10, 0, 3);
        carrier.setCurrentState(carrier.stateDragging);
        // Longer than the thirty seconds after which a body left alone would wake.
        RunSeconds(40);
        Assert.InRange(body.Position.FlatDistanceTo(new(10, 0, 3)), 0.5f, 1.2f);

        body.onLeavedBy(carrier.avatar, Vector3.Zero);
        // The clock starts afresh at the drop: the two seconds spent lying before the body was
        // taken do not count.
        Assert.Equal(30, RunUntil(() => body.Enabled, 31), 0.2f);
    }

    [Fact]
    public void TheDeadLeaveTheRegistryAndNeverWake()
    {
        var helper = Spawn(2, 2).avatar;
        var body = KnockOut(Spawn(6, 4));
        Assert.Contains(body, helper.allianceManager.getAllies(helper));
        body.onDeadAnnounced(VornikAvatarDeathMotive.FIRE_DEAD);
        Assert.DoesNotContain(body, helper.allianceManager.getAllies(helper));

        // Help wakes a body that is only knocked out, but must do nothing for a dead one.
        body.onHelped(helper);
        RunSeconds(35);
        Assert.False(body.Enabled || body.Require<RagDollController>().knockedUI!.Active);
    }

    [Fact]
    public void OnlyAlliesCloseByHearAnAmbush()
    {
        // The allies stand 1.9 and 2.1 units from the victim, on either side of the hearing range;
        // the third is only one unit away but on another team.
        Puppet[] others = [Spawn(5.9f, 4), Spawn(4, 6.1f), Spawn(3, 4, Team.GREEN)];
        var victim = Spawn(4, 4).avatar;
        victim.onAmbushed(victim);
        Assert.Equal([1, 0, 0], others.Select(other => other.Heard.Count));
    }

    [Fact]
    public void TheTickFollowsAChangeOfSides()
    {
        var (agent, other) = (Spawn(4, 4).avatar, Spawn(5, 4).avatar);
        RunSeconds(0.1f);
        Assert.DoesNotContain(other, agent.nearEnemies);
        other.team = Team.PINK;
        RunSeconds(0.1f);
        Assert.Contains(other, agent.nearEnemies);
    }
}
