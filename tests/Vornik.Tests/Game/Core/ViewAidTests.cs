/*
 * Checks three aids to the view, each on a few objects placed in a bare world: the x-ray that
 * swaps materials for a time, the false walls that hide by the camera's direction, and the tripod
 * that turns in steps.
 */
namespace Vornik.Tests.Game.Core;

public sealed class ViewAidTests : WorldTest
{
    [Fact]
    public void OverlappingXRaysGiveBackTheOwnMaterial()
    {
        var own = Material.Lit with { Color = new Color(1, 0, 0) };
        var xRay = Place(new XRayManager { xRayMaterial = new Material { Shading = Shading.Outlined } });
        var body = xRay.Owner.AddChild("body").Add(new MeshRenderer { Material = own });
        xRay.activateXray(2);
        RunSeconds(1);
        // Starts while the first x-ray still runs. If the outlined material were remembered as the
        // body's own here, the red one would never come back.
        xRay.activateXray(2);
        Assert.Equal(Shading.Outlined, body.Material.Shading);
        Assert.InRange(body.Material.OutlineColor.A, 0.5f, 1.1f);

        RunUntil(() => !xRay.isActiveXray);
        // Leaves time for a leftover timer of either activation to act before the material is
        // read.
        RunSeconds(3);
        Assert.Equal(own, body.Material);
    }

    [Fact]
    public void FalseWallsHideWhatFacesTheWayTheCameraLooks()
    {
        Place(new Camera()).Rotation = Rotations.Euler(55, 90, 0);
        var walls = Place(new FalseWalls()).Owner;
        foreach (float yaw in (float[])[90, 130, 140, 270])
            walls.AddChild(new SceneObject { LocalRotation = Rotations.Yaw(yaw) }.With(new MeshRenderer()));
        RunFrames();

        // The camera looks along yaw 90. Walls at 90 and 130 are 0 and 40 degrees off and are
        // hidden; those at 140 and 270 are 50 and 180 degrees off and stay.
        Assert.Equal([false, false, true, true], walls.GetAllInTree<Renderer>().Select(wall => wall.Enabled));
    }

    [Fact]
    public void TheTripodTurnsInStepsOf45DegreesAndKeepsItsJointWithinReach()
    {
        var tripod = Place(new Tripod { isFreeRotation = false });
        var joint = tripod.Owner.AddChild("Center").AddChild("Joint");
        joint.AddChild("Camera", new Vector3(0, 0, -5));
        tripod.rotateToRigth();
        Host.Input.Press(ArrowKey.Down);
        Host.Input.Press(ArrowKey.Up);
        RunSeconds(4);

        // One call is one step: after four seconds the joint has turned by 45 degrees and no
        // further.
        Assert.Equal(45, joint.Forward.Yaw(), 0.01f);
        Assert.Equal(5, joint.Position.Y);
    }

    // Scenes may still name the tripod's turns by their older enumeration, which must keep the names and the values.
    [Fact]
    public void TheTripodKeepsItsTurnsUnderTheirOlderNameToo()
    {
        // Looked up by its name in text, so that removing the nested type fails the assertion
        // below and not the build.
        var older = typeof(Tripod).GetNestedType("RollStatus");

        Assert.NotNull(older);
        Assert.Equal(Enum.GetNames<Tripod.STATE_ROTATION>(), Enum.GetNames(older));
        // The two enumerations are distinct types, so their values are compared as plain integers.
        Assert.Equal(
            Enum.GetValues<Tripod.STATE_ROTATION>().Select(turn => (int)turn), Enum.GetValuesAsUnderlyingType(older).Cast<int>());
    }
}
