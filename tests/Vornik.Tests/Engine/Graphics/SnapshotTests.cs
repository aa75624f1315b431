/*
 * Renders a small group of coloured cubes to a picture and compares single pixels with the colours
 * painted.
 */
namespace Vornik.Tests.Engine.Graphics;

public sealed class SnapshotTests : WorldTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void ASubjectIsFramedOnAClearGroundWithNearThingsInFront()
    {
        var subject = Cube(Red, new(0.3f, 0, 1), 0.3f);
        subject.AddChild(Cube(Blue, new(-0.3f, 0, -1), 1));
        // Inactive, so it must not be drawn: at size 3 it would hide both others.
        subject.AddChild(Cube(Green, Vector3.Zero, 3)).Active = false;

        // Blue ends up at the origin, 1 behind red, so red must cover it at pixel 22.
        var picture = Snapshot.Of(subject, new(64, 32) { Yaw = 0, Pitch = 0 });

        // Seen from the front, the subject's right is the picture's left.
        Assert.Equal((Red, Blue, Color.Clear), (picture[22, 16], picture[42, 16], picture[2, 16]));
    }

    private static SceneObject Cube(Color color, Vector3 position, float size) =>
        new SceneObject { LocalPosition = position }.With(new MeshRenderer(
            MeshBuilder.Build(m => m.Box(Vector3.Zero, new Vector3(size), Paint.Glowing(color)))));
}
