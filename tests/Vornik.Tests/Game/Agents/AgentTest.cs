using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Agents;

/// <summary>A running stage with a stub of wall, the player aside, and agents that a test commands.</summary>
public abstract class AgentTest : StageTest
{
    protected const float WallX = 12.5f, WallZ = 12.5f;

    protected AgentTest()
    {
        var rows = Enumerable.Repeat(new string('.', 25), 25).ToArray();
        rows[12] = "..........#####..........";
        OpenStage("- { use: spawn-point, at: [22, 22] }", plan: string.Join('\n', rows));
    }

    protected static VornikAvatar KnockOut(Puppet mind)
    {
        mind.avatar.onPostAmbushed(Player);
        return mind.avatar;
    }

    /// <summary>An agent that has started, facing along z.</summary>
    protected Puppet Spawn(float x, float z, Team team = Team.RED, Action<SceneObject>? build = null)
    {
        var agent = AgentBody.Create("puppet", ZONE_RANGE.MILITARY_I, team);
        agent.Position = new(x, 0, z);
        build?.Invoke(agent);
        var mind = Scene.Add(agent).Add<Puppet>();
        RunFrames();
        return mind;
    }
}
