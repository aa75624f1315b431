namespace Vornik.Tests.Engine.Navigation;

/// <summary>A test on an open floor of 40 by 40 round the origin.</summary>
public abstract class FloorTest : WorldTest
{
    protected FloorTest() => Solid(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40)).Add<Walkable>();

    protected SceneObject Solid(Vector3 centre, Vector3 size, bool isFixed = true) =>
        Scene.Add(new SceneObject { Position = centre, IsFixed = isFixed }.With(new BoxCollider { Size = size }));

    /// <summary>A wall along z = 0 with a doorway of 1.5 at the origin.</summary>
    protected void WallWithDoorway()
    {
        Solid(new Vector3(-10.75f, 0.8f, 0), new Vector3(20, 1.6f, 1));
        Solid(new Vector3(10.75f, 0.8f, 0), new Vector3(20, 1.6f, 1));
    }

    /// <summary>A follower that, like the game's agents, steps round those ahead of it only.</summary>
    protected PathFollower Walker(float x, float z, float speed = 2, bool onlyAhead = true)
    {
        var follower = Place(new PathFollower { Speed = speed, HeedsOnlyThoseAhead = onlyAhead }, new Vector3(x, 0, z));
        follower.Owner.Add<CharacterCollider>();
        return follower;
    }
}
