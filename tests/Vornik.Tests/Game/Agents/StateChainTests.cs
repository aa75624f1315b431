/*
 * Checks how the state manager runs a stack of states as a chain, and what ends a chain early: an
 * abort, a switch, another chain or a fall. Three Probe states share one trace list with the
 * listeners, so the text of the trace gives the exact order of entries, finished work, exits and
 * callbacks. A probe's work takes 0.2 seconds, and two seconds of play let a chain of three run
 * out. Puppet counts the chains that were cut short.
 */
using static Vornik.Game.Agents.VornikAvatarDeathMotive;
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Tests.Game.Agents;

public class StateChainTests : AgentTest
{
    private readonly List<string> trace = [];
    private readonly Puppet mind;
    private readonly Probe a, b, c;

    public StateChainTests()
    {
        mind = Spawn(4, 4);
        (a, b, c) = (new("a", mind, trace), new("b", mind, trace), new("c", mind, trace));
    }

    private string Trace => string.Join(' ', trace);

    [Fact]
    public void EachLinkStartsOnceAndLeavesNoRoutineBehind()
    {
        Chain((a, ON_EXIT_STATE, Note("left")), (b, ON_ANIMATION_END, Note("no")), (c, ON_STATE_END, Note("done")));
        RunSeconds(2);
        // "left" stands before "-a", so the listener for ON_EXIT_STATE is called before the
        // state's own exit runs. b finishes without an animation end, so "no" is missing, yet the
        // chain moves on. The last link is not left: c stays current.
        Assert.Equal("+a a! left -a +b b! -b +c c! done", Trace);
        Assert.Same(c, mind.currentState);
    }

    [Fact]
    public void ALinkThatCompletesOnEntryNeverStartsItsWork()
    {
        Chain((a, ON_ENTER_STATE, Note("in")), (b, ON_EXIT_STATE, null));
        RunSeconds(2);
        // There is no "a!": the link is complete as soon as the entry is reported, and a is left
        // before its 0.2 seconds of work are over.
        Assert.Equal("+a in -a +b b!", Trace);
    }

    /// <summary>
    /// An abort stops after a, and a new chain puts c in place of b; both count one ended chain. A
    /// plain switch to c inside the callback does not stop the chain, which leaves c again and goes
    /// on to b. It then runs to its last link and the count stays 0.
    /// </summary>
    [Theory]
    [InlineData("abort", "+a a!", 1)]
    [InlineData("new chain", "+a a! -a +c c!", 1)]
    [InlineData("switch", "+a a! -a +c -c +b b!", 0)]
    public void ACallbackMayEndItsChain(string deed, string expected, int chainsEnded)
    {
        Chain((a, ON_STATE_END, Act), (b, ON_EXIT_STATE, null));
        RunSeconds(2);
        Assert.Equal((expected, chainsEnded), (Trace, mind.ChainsEnded));

        void Act(object report, Action abort)
        {
            if (deed == "abort")
                abort();
            else if (deed == "switch")
                mind.setCurrentState(c);
            else
                Chain((c, ON_EXIT_STATE, null));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwitchOrAChainFromOutsideEndsTheRunningChain(bool isChain)
    {
        Chain((a, ON_EXIT_STATE, Note("stale")), (b, ON_EXIT_STATE, null));
        // No time has passed yet, so a has entered but not finished. Its work and its listener
        // must both stay silent from here on.
        if (isChain)
            Chain((c, ON_EXIT_STATE, null));
        else
            mind.setCurrentState(c);
        RunSeconds(2);
        Assert.Equal(("+a -a +c c!", 1), (Trace, mind.ChainsEnded));
    }

    [Fact]
    public void ASwitchOnEntryWinsOverTheOneUnderWay()
    {
        mind.setCurrentState(a, _ => trace.Add("stale"), (report, _) =>
        {
            if (report == ON_ENTER_STATE)
                mind.setCurrentState(b, _ => trace.Add("init"));
        });
        RunSeconds(1);
        // b takes over while a is still entering, so a is left properly but its own init callback,
        // which would note "stale", is dropped. The init of b runs after b has entered.
        Assert.Equal("+a -a +b init b!", Trace);
    }

    [Fact]
    public void AFallEndsTheRunningChain()
    {
        Chain((a, ON_STATE_END, Note("stale")), (b, ON_EXIT_STATE, null));
        mind.avatar.onDead(ELECTROCUTION_DEAD);
        RunSeconds(1);
        // The work of a still runs to its end, but its listener is not called and b never starts.
        Assert.Equal(("+a a!", 1), (Trace, mind.ChainsEnded));
    }

    [Fact]
    public void AnAnnouncedDeathCompletesOnceWhateverFollows()
    {
        var agent = mind.avatar;
        // From here on the agent is dying. The switch, the chain, the second announcement and the
        // ambush that follow must neither start a state nor replace the first cause of death.
        agent.onDeadAnnounced(FIRE_DEAD);
        RunSeconds(0.3f);
        mind.setCurrentState(a);
        Chain((b, ON_EXIT_STATE, null));
        agent.onDeadAnnounced(WEAPON_DEAD);
        agent.onPostAmbushed(agent);
        // The announcement alone costs no health; it drops to zero later, when the death
        // completes.
        Assert.Equal(100, agent.health);

        RunSeconds(8);
        // An announcement after the death must not be heard as a second one.
        agent.onDeadAnnounced(SHOCK_DEAD);
        Assert.Equal(["FIRE_DEAD at 0"], mind.Heard);
        Assert.Empty(trace);
    }

    private Action<object, Action> Note(string text) => (_, _) => trace.Add(text);

    /// <summary>
    /// Builds and starts a stack in the order the manager needs: clear it, add the links, then
    /// start. A link without a callback passes null.
    /// </summary>
    private void Chain(params (Probe State, VornikAvatarStateManagerEvent Event, Action<object, Action>? Then)[] links)
    {
        mind.initStackStates();
        foreach (var link in links)
            mind.addStateToStack(link.State, link.Event, link.Then);
        mind.startStackStates();
    }

    /// <summary>Notes its entry (+), its exit (-) and the end of its work (!).</summary>
    private sealed class Probe(string name, Puppet mind, List<string> trace)
        : VornikAvatarStateBase(mind.avatar, mind.orchestrator)
    {
        public override void enter()
        {
            // Noted before the base call, which may report the entry to listeners; otherwise their
            // texts would come before the "+".
            trace.Add($"+{name}");
            base.enter();
        }

        public override IEnumerator<Wait> getUpdateCoroutine()
        {
            // The wait leaves a gap between entry and end, in which a test can cut the state off;
            // a routine stopped in that gap never writes its "!".
            yield return Wait.Seconds(0.2f);
            trace.Add($"{name}!");
            End();
        }

        public override void exit()
        {
            trace.Add($"-{name}");
            base.exit();
        }
    }
}
