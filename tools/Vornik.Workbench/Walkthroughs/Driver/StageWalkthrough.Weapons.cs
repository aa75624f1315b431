using Vornik.Content.Kit;

namespace Vornik.Workbench;

// Picking the moment, and shooting.
public abstract partial class StageWalkthrough
{
    /// <summary>The number of a weapon's button in the bar; 0 for one that the player lacks.</summary>
    protected static int SlotOf(WeaponKind kind) =>
        Player.weapons.FindIndex(held => held.GetType().Name == kind.ToString()) + 1;

    /// <summary>Waits until a guard comes to a stop of its route, so that the whole of its stay there is ahead.</summary>
    protected void WaitUntilSettlesAt(string guard, float x, float z, float seconds = 60)
    {
        var agent = Agent(guard);
        bool IsThere() => agent.Position.FlatDistanceTo(new(x, 0, z)) < Arrival;
        WaitUntil($"{guard} is away from ({x}, {z})", () => !IsThere(), seconds);
        WaitUntil($"{guard} comes to ({x}, {z})", IsThere, seconds);
        Wait(StillSeconds * 2);
    }

    /// <summary>Chooses a weapon in the bar.</summary>
    protected void Draw(WeaponKind kind)
    {
        WaitUntil("the last order is done", () =>
            Commands.currentState == Commands.stateIdle || Commands.currentState == Commands.stateIdleAiming);
        Press($"W{SlotOf(kind)}");
    }

    /// <summary>Draws a gun, clicks an agent, and waits until the shot has left.</summary>
    protected void Fire(WeaponKind kind, string target)
    {
        Draw(kind);
        int rounds = Player.getCurrentAmount();
        Click(target);
        WaitUntil($"the {kind} is fired", () => Player.getCurrentAmount() == rounds - 1);
    }
}
