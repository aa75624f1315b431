/*
 * Checks how long values in MemoryData live, and how a Block affects the points where a ray meets
 * a floor.
 */
namespace Vornik.Tests.Game.Core;

public class StoreTests : WorldTest
{
    [Fact]
    public void MemoryOutlivesASceneButNotItsWorld()
    {
        MemoryData.save("sceneToLoad", "1");
        Open();

        Assert.Equal("1", MemoryData.load<string>("sceneToLoad"));
        Assert.Throws<InvalidCastException>(() => MemoryData.load<MissionResult>("sceneToLoad"));
        // Creating another world is enough to change what the static MemoryData sees.
        using var other = new World(new HeadlessHost());
        Assert.Null(MemoryData.load<string>("sceneToLoad"));
    }

    /// <summary>
    /// The ray starts at height 10 and the floor lies at 0. A block at 2 is met first and hides the
    /// floor's point; one at -2 lies beneath and hides nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(-2, 1)]
    public void ABlockHidesOnlyThePointsBelowIt(float blockHeight, int points)
    {
        var floor = Place(new BoxCollider()).Owner;
        Place(new BoxCollider(), new Vector3(0, blockHeight, 0)).Owner.Add<Block>();
        RunFrames();

        var fromAbove = new Ray(new Vector3(0, 10, 0), -Vector3.UnitY);
        Assert.Equal(points, MathUtils.getIntersectionPointsWith(fromAbove, [floor]).Count);
    }
}
