using Vornik.Desktop.Drawing;

namespace Vornik.Tests.Desktop.Drawing;

public sealed class FacingTests
{
    // A unit box at the origin: an eye outside sees one face for each axis on which it lies beyond the box.
    [Theory]
    [InlineData(0, 5, 0, 1)]
    [InlineData(0, -5, 0, 1)]
    [InlineData(3, 5, 0, 2)]
    [InlineData(-3, 5, -4, 3)]
    [InlineData(0.1f, 0.2f, 0, 0)]
    public void AnEyeSeesTheFacesOfABoxThatTurnTowardsIt(float x, float y, float z, int faces)
    {
        var eye = new Vector3(x, y, z);
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Mesh.Vertices;

        int seen = 0;
        for (int t = 0; t < box.Length; t += 3)
        {
            bool sees = Facing.Sees(eye, Facing.PlaneOf(box[t].Position, box[t + 1].Position, box[t + 2].Position));
            Assert.Equal(Vector3.Dot(box[t].Normal, eye - box[t].Position) > 0, sees);
            seen += sees ? 1 : 0;
        }

        Assert.Equal(2 * faces, seen);
    }
}
