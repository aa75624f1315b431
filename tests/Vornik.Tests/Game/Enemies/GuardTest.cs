namespace Vornik.Tests.Game.Enemies;

/// <summary>A stage test with guards, who are known by name.</summary>
public abstract class GuardTest : StageTest
{
    private const float ArmingTime = 1.2f;

    protected static EnemyVornikAvatarStateManager Guard(string name = "guard") =>
        Find.Required(name).Require<EnemyVornikAvatarStateManager>();

    protected static bool Plays(Component agent, string animation) =>
        agent.Require<VornikAvatar>().animator!.CurrentState.IsName(animation);

    protected static bool IsNear(Component agent, float x, float z, float within = 0.5f) =>
        agent.Position.FlatDistanceTo(new(x, 0, z)) <= within;

    /// <summary>Opens the stage and waits until everyone has been handed a weapon.</summary>
    protected void OpenArmed(string place)
    {
        OpenStage(place);
        RunSeconds(ArmingTime);
    }

    protected void KnockOut(EnemyVornikAvatarStateManager guard)
    {
        guard.avatar.onAmbushed(Player);
        RunUntil(() => !guard.avatar.Enabled, limit: 3);
    }

    /// <summary>Runs until the agent has played these animations in this order, whatever came between.</summary>
    protected void ExpectPlays(Component agent, params string[] animations)
    {
        foreach (string animation in animations)
            RunUntil(() => Plays(agent, animation));
    }

    protected void ExpectBackAtPost(EnemyVornikAvatarStateManager guard)
    {
        RunUntil(() => guard.currentState == guard.stateIdle, limit: 60);
        Assert.Equal(GuardPriority.None, guard.currentPriority);
        Assert.InRange(guard.Position.DistanceTo(guard.initialPosition), 0, 0.5f);
        Assert.InRange(guard.Forward.AngleTo(guard.initialForward), 0, 1);
    }
}
