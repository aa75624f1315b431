using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Agents;

// A chain is built with initStackStates, addStateToStack and startStackStates. At most one is running.
public abstract partial class VornikAvatarStateManager
{
    private readonly List<ChainLink> stackStateActions = [];
    private Chain? runningChain;

    /// <summary>Begins a new chain. The running one starts no further link and runs no further callback.</summary>
    public void initStackStates()
    {
        EndChain();
        stackStateActions.Clear();
    }

    /// <summary>
    /// Adds a link, which is complete when its state reports the event, and then runs the callback with the report's
    /// object and an action that aborts the chain. It is also complete when the state's work is done; the callback is
    /// then skipped, unless it waits for the exit.
    /// </summary>
    public void addStateToStack(
        VornikAvatarStateBase state,
        VornikAvatarStateManagerEvent stateEvent = ON_EXIT_STATE,
        Action<object, Action>? callback = null) => stackStateActions.Add(new(state, stateEvent, callback));

    public void startStackStates()
    {
        EndChain();
        runningChain = new Chain(this, [.. stackStateActions]);
        runningChain.StartNextLink();
    }

    /// <summary>Aborts the running chain. Its state stays current.</summary>
    public void clearCurrentStackStateActions()
    {
        Log.Info("clearCurrentStackStateActions");
        initStackStates();
    }

    /// <summary>
    /// The running chain was replaced, aborted or switched away from, at whichever link: the time to give back what
    /// its callbacks had taken. It must not switch.
    /// </summary>
    protected virtual void ChainEnded()
    {
    }

    private void EndChain()
    {
        if (runningChain is null)
            return;
        runningChain = null;
        ChainEnded();
    }

    private readonly record struct ChainLink(
        VornikAvatarStateBase State, VornikAvatarStateManagerEvent Event, Action<object, Action>? Callback);

    /// <summary>A chain under way, on its own copy of the links.</summary>
    private sealed class Chain(VornikAvatarStateManager machine, ChainLink[] links)
    {
        private int current = -1;

        public bool IsInCallback { get; private set; }

        private bool IsRunning => machine.runningChain == this;

        private bool IsAtLastLink => current == links.Length - 1;

        public void StartNextLink()
        {
            if (!IsRunning || IsAtLastLink || !machine.CanSwitch())
                return;
            int index = ++current;
            machine.Switch(links[index].State, null, (report, value) => Hear(index, report, value));
        }

        private void Hear(int index, VornikAvatarStateManagerEvent report, object value)
        {
            if (!IsRunning || IsInCallback || index != current)
                return;
            var link = links[index];
            if (report == link.Event)
                Complete(link.Callback, value);
            else if (report == ON_STATE_END && !IsAtLastLink)
                Complete(link.Event == ON_EXIT_STATE ? link.Callback : null, link.State);
        }

        private void Complete(Action<object, Action>? callback, object value)
        {
            IsInCallback = true;
            try
            {
                callback?.Invoke(value, machine.clearCurrentStackStateActions);
            }
            finally
            {
                IsInCallback = false;
            }

            StartNextLink();
        }
    }
}
