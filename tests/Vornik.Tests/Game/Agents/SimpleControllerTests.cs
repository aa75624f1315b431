/*
 * Checks the PlayerController that sits on the player beside the state manager: it drags the
 * camera, can mark an enemy on a tap, and shares a single inventory component with its neighbour.
 */
namespace Vornik.Tests.Game.Agents;

public class SimpleControllerTests : PlayerTest
{
    private static PlayerController Simple => Player.Require<PlayerController>();

    private static float CameraLag => Mind.getCameraManagerDistance();

    [Fact]
    public void TheCameraStaysWhereItWasDraggedUntilTheNextClick()
    {
        OpenStage();
        var middle = Host.ScreenSize / 2;
        Host.Input.MoveTo(middle);
        Host.Input.Press();
        for (int step = 1; step <= 10; step++)
            Host.Input.MoveTo(middle - new Vector2(50 * step, 0));
        Host.Input.Release();
        // Time enough for a camera that still followed the player to glide back.
        RunSeconds(5);
        Assert.True(CameraLag > 5);

        // The point is one unit from the player, projected through the dragged camera, so the
        // click lands on the ground near the player wherever the view now is.
        ClickScreen(Camera.Main!.ToScreen(Player.Position + Vector3.UnitZ).AsVector2());
        RunUntil(() => CameraLag < 4, limit: 3);
    }

    [Fact]
    public void WithItsTapsOnTheGauntletOnlyMarksAnEnemy()
    {
        OpenStage(Victim);
        (Simple.isDisableClickListener, Mind.disableEventsListener) = (false, true);
        Click("victim");
        Assert.Same(Agent("victim"), Simple.enemyToBeAmbushed);
        RunSeconds(3);
        Assert.True(Agent("victim").Enabled);

        Click(2, 3);
        Assert.Null(Simple.enemyToBeAmbushed);
    }

    [Fact]
    public void ThePlayerHasOneInventoryThoughTwoComponentsSeeToIt()
    {
        OpenStage();
        Assert.Same(Simple.bundle, Assert.Single(Player.Owner.GetAll<VornikAvatarBundle>()));
    }
}
