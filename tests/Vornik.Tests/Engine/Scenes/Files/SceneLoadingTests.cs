/*
 * Loads short YAML scenes and compares the objects, component data and references that result, or
 * the messages for faulty text. The base class supplies the "post" template and its Sentry, whose
 * members the entries fill. Positions are given as [x, z] or [x, y, z], and one entry may list
 * several points to be placed several times. Faulty text must raise a SceneFileException that
 * names the line, and the failed load must leave the current scene in place.
 */
namespace Vornik.Tests.Engine.Scenes.Files;

public sealed class SceneLoadingTests : SceneFileTest
{
    [Fact]
    public void PlacesTheFloorAndThenEachEntryInOrder()
    {
        // The two points of the first entry make two posts, and the keys under "with" become the
        // arguments of the template's method.
        Load("""
            theme: dock
            place:
              - { use: post, at: [[1, 2], [3, 4, 5]], with: { height: 3, lamps: [[0, 1]] } }
              - name: gate
                at: [10, 0]
                facing: 90
                scale: 2
                tag: overUI
                children:
                  - { use: post, name: inner, at: [0, 1], active: false }
            """);

        Assert.Equal(["dock", "post", "post", "gate"], Scene.Roots.Select(root => root.Name));
        // The point [1, 2] means (1, 0, 2), and the height of 3 lifts the top to (1, 3, 2).
        Assert.Equal(new Vector3(1, 3, 2), Scene.Roots[1].Child("top").Position);
        Assert.Equal(new Vector3(3, 4, 6), Scene.Roots[2].Child("lamp").Position);
        var inner = Find.Required("gate").Child("inner");
        // Scale and facing of the gate apply to its child: (0, 0, 1) doubles to (0, 0, 2), turns
        // to (2, 0, 0) and moves by 10 to (12, 0, 0). The last argument is the number of decimals
        // compared.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), inner.Position), 4);
        Assert.Equal((false, "overUI"), (inner.Active, inner.Parent!.Tag));
    }

    [Fact]
    public void BlocksSetSceneDataOfEveryKind()
    {
        var badge = new Texture(1, 1);
        // Returns null for unknown names; only "star" exists.
        World.Resources.AddFamily("Badges/", name => name == "star" ? badge : null);

        // A block may name a base class, as Watcher does for Sentry, or lead with a path from the
        // placed object. The second entry merges the first through its anchor and replaces just
        // the Watcher block.
        Load("""
            place:
              - &first
                use: post
                Watcher: { range: 2.5 }
                top/Sentry:
                  { count: 3, armed: true, rank: MILITARY_I, tint: "#FF000000", aim: [1, 2], badge: Badges/star,
                    orders: [{ text: halt, target: . }, { text: go, times: 2 }] }
              - { <<: *first, Watcher: { range: 7 } }
            """);

        var (first, second) = (Find.All<Sentry>()[0], Find.All<Sentry>()[1]);
        Assert.Equal((2.5f, 3, true, Rank.MILITARY_I), (first.Range, first.count, first.armed, first.rank));
        Assert.Equal((new Color(1, 0, 0, 0), new Vector3(1, 0, 2), badge), (first.tint, first.aim, first.badge));
        // Records compare by value, so this covers the text, the default count of 1 and the target
        // in one go.
        Assert.Equal([new Order("halt") { Target = first }, new Order("go", 2)], first.orders);
        // The target "." belongs to the entry being placed, so the merged copy points at its own
        // sentry and not at the first.
        Assert.Equal((7, second), (second.Range, second.orders[0].Target));
    }

    [Fact]
    public void ReferencesReachLaterObjectsBeforeAnyCreationStep()
    {
        // The route mixes the forms a reference can take: a path into a later object, a name that
        // matches two objects, a bare point and a whole placement written in place.
        Load("""
            place:
              - use: post
                Sentry: { relief: late,
                          route: [late/seat, mark, [7, 0], { use: post, at: [8, 0], Sentry: { count: 9 } }] }
              - { name: mark, at: [[5, 0], [6, 0]] }
              - { use: post, name: late, at: [4, 0] }
            """);

        var sentry = Find.Required<Sentry>();
        // The post named late comes last in the file, yet the first sentry already had it when its
        // creation step ran.
        Assert.Same(Find.All<Sentry>()[1], sentry.ReliefAtCreation);
        // One X for each stop, in the order written; "mark" stands at two points and so gives both
        // 5 and 6.
        Assert.Equal([4, 5, 6, 7, 8], sentry.route.Select(stop => stop.Position.X));
        Assert.Equal(9, sentry.route[^1].GetInTree<Sentry>()!.count);
    }

    /// <summary>
    /// Limits hold for the combined effect of parents and children: two nested scales of 10 make
    /// 100, above 20, and two nested offsets of 9000 make 18000, above 10000. The misspelt keys are
    /// deliberate. The expected reports may break off early, since only the start of the message is
    /// compared.
    /// </summary>
    [Theory]
    [InlineData("{ use: pots }", "expected a template (post), found 'pots'")]
    [InlineData("{ use: post, at: [1] }", "expected [x, z] or [x, y, z], found a list of 1")]
    [InlineData("{ use: post, at: [1, NaN] }", "expected a number, found 'NaN'")]
    [InlineData("{ use: post, at: [4.3e9, 0] }", "expected a point at most 10000 from the world's middle, found a list")]
    [InlineData("{ use: post, at: [[0, 0], [0, 0, -2e4]] }", "expected a point at most 10000 from the world's middle")]
    [InlineData("{ use: post, Sentry: { aim: [0, 1e30, 0] } }", "expected a point at most 10000 from the world's")]
    [InlineData("{ use: post, with: { height: -3e38 } }", "expected a number within 1000000 either way, found '-3e38'")]
    [InlineData("{ use: post, facing: 2e38 }", "expected a yaw or [pitch, yaw, roll], each within 360 degrees either")]
    [InlineData("{ use: post, facing: [0, 0, -361] }", "expected a yaw or [pitch, yaw, roll], each within 360 degrees")]
    [InlineData("{ use: post, scale: 100000 }", "expected a factor or [x, y, z], each from 0.01 to 20, found '100000'")]
    [InlineData("{ use: post, scale: [1, -1e20, 1] }", "expected a factor or [x, y, z], each from 0.01 to 20, found a")]
    [InlineData("{ use: post, scale: 0 }", "expected a factor or [x, y, z], each from 0.01 to 20, found '0'")]
    [InlineData("{ scale: 10, children: [{ scale: 10 }] }", "expected a factor or [x, y, z], each from 0.01 to 20 with")]
    [InlineData("{ at: [9e3, 0], children: [{ at: [9e3, 0] }] }", "expected a point at most 10000 from the world's")]
    [InlineData("{ use: post, with: { heigth: 2 } }", "expected an option of 'post' (height, lamps), found 'heigth'")]
    [InlineData("{ use: post, with: { height: 0 } }", "expected a height above 0, found '0'")]
    [InlineData("{ use: post, facnig: 3 }", "expected a placement's key or a component of 'post' (facing, ")]
    [InlineData("{ use: post, Sentry: { secret: 1 } }", "expected scene data of Sentry (")]
    [InlineData("{ use: post, Sentry: { count: 256 } }", "expected a whole number, found '256'")]
    [InlineData("{ use: post, Sentry: { rank: 1 } }", "expected a Rank (Civilian, MILITARY_I), found '1'")]
    [InlineData("{ use: post, Sentry: { badge: gone } }", "expected the path of a Texture resource, found 'gone'")]
    [InlineData("{ use: post, Sentry: { orders: [{ times: 1 }] } }", "expected a value for 'Text'")]
    [InlineData("{ use: post, Sentry: { relief: nobody } }", "expected an object of this scene (")]
    [InlineData("{ use: post, Sentry: { relief: mark } }", "expected an object with a Sentry, found 'mark'")]
    [InlineData("{ use: post, at: [[0, 0], [1, 1]], Sentry: { relief: post } }", "expected one object 'post', found 2")]
    [InlineData("{ use: post, use: post }", "expected each key once")]
    [InlineData("!System.Uri { use: post }", "expected a value without a YAML tag")]
    [InlineData("&loop [*loop]", "expected an anchor &loop further up")]
    [InlineData("{ use: post ]", "expected well-formed YAML")]
    public void AMistakeIsReportedWithItsLineAndLeavesTheSceneAlone(string entry, string report)
    {
        var before = Scene;

        var error = Assert.Throws<SceneFileException>(() => Load($"place:\n  - name: mark\n  - {entry}"));

        Assert.StartsWith($"yard.yaml:3: {report}", error.Message);
        Assert.Same(before, Scene);
    }

    [Fact]
    public void AllMistakesAreReportedAtOnce()
    {
        var error = Assert.Throws<SceneFileException>(() => Load("""
            them: dock
            place:
              - { use: post, Sentry: { armed: perhaps } }
              - { use: post, Sentry: { tint: red } }
            """));

        // Each line of the message reads "yard.yaml:3: ...", so the second part between colons is
        // the line number.
        Assert.Equal(["1", "3", "4"], error.Message.Split('\n').Select(line => line.Split(':')[1]));
    }

    [Fact]
    public void AFileThatWouldGrowWithoutBoundIsRefused()
    {
        // Each level lists the one before it twice, so 25 levels would unfold to 2^25 = 33,554,432
        // values from a few lines of text.
        string aliases = "a0: &a0 x\n" + string.Concat(
            Enumerable.Range(1, 25).Select(level => $"a{level}: &a{level} [*a{level - 1}, *a{level - 1}]\n"));
        string nesting = "place: " + new string('[', 5000) + new string(']', 5000);
        string spots = $"at: [{string.Join(", ", Enumerable.Repeat("[0, 0]", 200))}]";
        // Three nested placements at 200 points each would make 200 * 200 * 200 = 8,000,000
        // innermost objects.
        string repeats = $"place: [{{ {spots}, children: [{{ {spots}, children: [{{ {spots} }}] }}] }}]";

        Assert.All([aliases, nesting, repeats], text =>
            Assert.Contains("expected at most", Assert.Throws<SceneFileException>(() => Load(text)).Message));
    }
}
