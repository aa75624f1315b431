/*
 * Checks that the camera's ways between world and screen agree with each other, and that the mesh
 * builder's solids have normals pointing outwards.
 */
namespace Vornik.Tests.Engine.Graphics;

public sealed class CameraAndMeshTests : WorldTest
{
    [Fact]
    public void TheRayThroughAPointsPixelMeetsItAndThePictureAgrees()
    {
        var camera = Place(new Camera(), new Vector3(0, 15, -10));
        camera.Owner.LookAt(Vector3.Zero);
        var point = new Vector3(3, 0, 2);

        var pixel = camera.ToScreen(point).AsVector2();
        var clip = Vector4.Transform(point, camera.View * camera.Projection(16f / 9));

        Assert.True(pixel is { X: > 640, Y: > 360 });
        // Going along the ray by the camera's distance to the point must land on the point, which
        // needs a direction of length one.
        Assert.Equal(0, camera.RayThrough(pixel).At(camera.Position.DistanceTo(point)).DistanceTo(point), 0.001f);
        // Takes clip space from -1..1 to pixels without flipping Y, so pixels count upwards from
        // the bottom.
        Assert.Equal(0, ((clip.AsVector2() / clip.W + Vector2.One) / 2 * Host.ScreenSize - pixel).Length(), 0.01f);
    }

    [Fact]
    public void EverySolidFacesOutwardsAlsoWhenMirrored()
    {
        Action<MeshBuilder>[] solids =
        [
            mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3), 0, bevel: 0.2f, taper: new Vector2(0.5f)),
            mesh => mesh.Rod(-Vector3.One, Vector3.One, 0.5f, 0),
            mesh => mesh.Ball(Vector3.Zero, 1, 0),
            mesh => mesh.Prism([new(-1, -1), new(1, -1), new(0, 1)], -1, 1, 0),
            mesh => mesh.Prism([new(0, 1), new(1, -1), new(-1, -1)], -1, 1, 0),
        ];

        Assert.All(solids, solid =>
        {
            var builder = new MeshBuilder();
            var vertices = builder.BothSides(() => solid(builder)).Mesh.Vertices.ToArray();
            Assert.NotEmpty(vertices);
            // The solids are convex and hold the origin inside, so an outward normal has a
            // positive dot product with its vertex's position. The triangle is given in both
            // windings, and either must pass.
            Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Position, vertex.Normal) > 0));
        });
    }
}
