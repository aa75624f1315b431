using static Vornik.Game.Stage.Reactor;

namespace Vornik.Content.Kit;

/// <summary>When a trap whose switch was thrown goes off.</summary>
public enum TrapStart
{
    AtOnce = REACTOR_EVENT_TYPE.INMEDIATELY,
    AfterDelay = REACTOR_EVENT_TYPE.AFTER_TIME,
    OnEntry = REACTOR_EVENT_TYPE.ON_SOMEONE_ENTER,
    OnWork = REACTOR_EVENT_TYPE.ON_SOMEONE_ACTIVE,
}
