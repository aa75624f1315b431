namespace Vornik.Tests.Game.Agents;

/// <summary>A test of the player's controllers, on a real stage and through real clicks.</summary>
public abstract class PlayerTest : StageTest
{
    /// <summary>Stands four units from the player, and looks the other way.</summary>
    protected const string Victim = "- { use: guard, name: victim, at: [6, 2], facing: 90 }";

    protected static PlayerVornikAvatarStateManager Mind => Find.Required<PlayerVornikAvatarStateManager>();

    protected static VornikAvatar Agent(string name) => Find.Required(name).Require<VornikAvatar>();

    protected void RunUntilIn(VornikAvatarStateBase state) => RunUntil(() => Mind.currentState == state);

    /// <summary>Clicks a thing and waits until the player has done with it.</summary>
    protected void Use(string name)
    {
        Click(name);
        Assert.NotSame(Mind.stateIdle, Mind.currentState);
        RunUntilIn(Mind.stateIdle);
    }

    protected RagDollController KnockOutAndTake(string name)
    {
        var body = Agent(name).Require<RagDollController>();
        Click(name);
        RunUntil(() => body.alreadyTaken);
        return body;
    }
}
