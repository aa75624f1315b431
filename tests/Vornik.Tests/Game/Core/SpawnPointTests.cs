/*
 * Opens a stage with a main and a secondary spawn point and walks the player from one to the
 * other. Just the main one creates a player, and entering the second makes it the main checkpoint
 * and the camera's initial position.
 */
namespace Vornik.Tests.Game.Core;

public sealed class SpawnPointTests : StageTest
{
    [Fact]
    public void OnlyTheMainOneCreatesAPlayerAndTheOneEnteredBecomesTheCamerasHome()
    {
        OpenStage("""
            - { use: secondary-spawn-point, at: [9, 5] }
            - { use: spawn-point, at: [5, 5], facing: 90 }
            """);
        Assert.Single(Find.All<PlayerController>());
        Assert.InRange(Player.Position.DistanceTo(new Vector3(5, 0, 5)), 0, 0.01f);
        Assert.Equal(90, Player.Forward.Yaw(), 0.1f);
        Assert.Same(Stage.currentUser, Assert.Single(Player.Owner.GetAll<VornikAvatarBundle>()).avatarUser);

        Click(9, 5);
        RunUntil(() => Find.Required<SecondaryPlayerCheckpoint>().isMainCheckPoint);
        Assert.Equal(new Vector3(9, 0, 5), Find.Required<BaseCamaraManager>().initialPosition);
        Assert.Single(Find.All<PlayerCheckpoint>(), point => point.isMainCheckPoint);
    }
}
