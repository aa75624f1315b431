/*
 * Spawns guards whose vision cone has radius 4 and angle 60, runs frames, and checks what the
 * guard's Puppet has heard and what its avatar and the player's Costume record. Watcher builds the
 * guards that look, so the numbers in the cases rest on that one helper. Heard keeps growing
 * during a test, so a test either clears it or counts the older entries too.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Agents;

public class VisionTests : AgentTest
{
    /// <summary>
    /// From (4, 2) the cone reaches 4 ahead and 30 degrees to either side. So z 5.9 is 3.9 away and
    /// seen, while 6.1 is 4.1 away and not. At z 4, x 5.1 lies atan(1.1 / 2) = 28.8 degrees off and
    /// x 5.2 lies 31 off. The last point is behind the watcher.
    /// </summary>
    [Theory]
    [InlineData(4, 5.9f, true)]
    [InlineData(4, 6.1f, false)]
    [InlineData(5.1f, 4, true)]
    [InlineData(5.2f, 4, false)]
    [InlineData(4, 1.4f, false)]
    public void TheConeSeesWithinItsRadiusAndAngle(float x, float z, bool isSeen)
    {
        var watcher = Watcher(4, 2);
        Player.Position = new(x, 0, z);
        Player.Require<Costume>().Enabled = false;
        RunSeconds(0.5f);
        Assert.Equal(isSeen ? ["enemy"] : [], watcher.Heard);
        Assert.Equal(isSeen, watcher.avatar.allianceManager.discoveredTeams.Contains(Player.team));
    }

    [Fact]
    public void AWallHidesThePlayerAndCutsTheFan()
    {
        var watcher = Watcher(WallX, WallZ - 1.5f);
        Player.Position = new(WallX, 0, WallZ + 1);
        RunSeconds(0.5f);
        var cone = watcher.avatar.fieldOfView!;
        Assert.Empty(cone.visibleTargets);
        // The nearest ray ends 1.25 ahead, a quarter short of WallZ, which is 1.5 away.
        Assert.Equal(1.25f, cone.viewPoints.Min(point => point.dst), 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatcherWhoGoesDownStopsWatching(bool isKilled)
    {
        var watcher = Watcher(4, 2);
        var costume = Player.Require<Costume>();
        Player.Position = new(4, 0, 4);
        costume.suspicion = Costume.maxSuspicion;
        RunFrames(2);
        Assert.Single(costume.viewers);

        if (isKilled)
            watcher.avatar.onDead(VornikAvatarDeathMotive.WEAPON_DEAD);
        else
            KnockOut(watcher);
        Assert.Empty(costume.viewers);
        Assert.Equal(0, watcher.avatar.fieldOfView!.viewMesh!.TriangleCount);
        if (isKilled)
            return;

        watcher.avatar.onHelped(watcher.avatar);
        Player.Position = watcher.Position + watcher.Forward;
        RunFrames(3);
        // The first entry dates from before the fall; the second shows that sight is back after
        // onHelped.
        Assert.Equal(["enemy", "enemy"], watcher.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyIsReportedInEveryFrameUntilItIsBoxed(bool losesItsAgent)
    {
        var body = KnockOut(Spawn(4, 4.5f));
        var watcher = Watcher(4, 2);
        watcher.Heard.Clear();
        RunFrames(3);
        Assert.Equal(["body", "body", "body"], watcher.Heard);

        if (losesItsAgent)
            body.Remove();
        else
            body.isTrashedAvatar = true;
        // Reports made while the change takes hold are dropped by the Clear that follows; the
        // second after it must be silent.
        RunFrames();
        watcher.Heard.Clear();
        RunSeconds(1);
        Assert.Empty(watcher.Heard);
    }

    [Fact]
    public void ACloneOfAStartedAgentHasSensesOfItsOwn()
    {
        var original = Watcher(10, 2);
        var clone = original.Owner.Clone(new(4, 0, 2), Quaternion.Identity).Require<Puppet>();
        // With the original switched off, what is heard from here on must come from the clone's
        // own senses.
        original.Owner.Active = false;
        Player.Position = new(4, 0, 4);
        Player.Require<Costume>().Enabled = false;
        RunFrames(3);
        Assert.Equal(["enemy"], clone.Heard);
        Assert.Empty(original.Heard);
        Assert.Single(clone.Owner.GetAll<PlayerVornikAvatarStateManagerListener>());
        Assert.NotSame(original.avatar.fieldOfView!.viewMesh, clone.Require<MeshRenderer>().Mesh);
    }

    private Puppet Watcher(float x, float z) => Spawn(x, z, build: agent => agent.WithVisionCone(4, 60));
}
