namespace Vornik.Game.Agents;

/// <summary>What a state reports, each at most once while it is current.</summary>
public enum VornikAvatarStateManagerEvent
{
    ON_ENTER_STATE,
    ON_EXIT_STATE,

    /// <summary>A one-shot of the agent's animator has played to its end.</summary>
    ON_ANIMATION_END,

    /// <summary>The state's work is done. A moving state passes whether it arrived.</summary>
    ON_STATE_END,
}
