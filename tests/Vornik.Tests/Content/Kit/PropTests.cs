/*
 * Finds the prop templates by reflection and holds them to common rules, so that a new template in
 * a matching class is tested without being listed here. Props are made by invoking a template with
 * its default options, at times with one of them changed, and are compared by vertices, light
 * range and mesh identity. Other tests check how long a shared mesh lives, what stops a ray and
 * which measures are refused.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Vornik.Content;
using Vornik.Content.Kit;

namespace Vornik.Tests.Content.Kit;

public class PropTests : WorldTest
{
    private const int MostTriangles = 1000;

    /// <summary>
    /// Only public methods are found, and two templates of one name would make building the
    /// dictionary throw, failing the tests of this class.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Templates = typeof(StorageProps).Assembly.GetTypes()
        .Where(type => type.Name.EndsWith("Props", StringComparison.Ordinal) || type == typeof(FloorMarkings))
        .SelectMany(type => type.GetMethods())
        .Where(method => method.IsDefined(typeof(TemplateAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<TemplateAttribute>()!.Name);

    [Fact]
    public void EveryPropIsLightAndRuns()
    {
        var props = Templates.Values.Select(template => Make(template)).ToArray();
        Open(props);
        RunSeconds(1);

        // Three vertices make a triangle, so the count is divided by 3; the lower bound of 1
        // catches a prop with nothing to draw.
        Assert.All(props, prop => Assert.InRange(VerticesOf(prop).Count / 3, 1, MostTriangles));
    }

    // An option that is left out of a design's key would hand out the mesh of another size or colour.
    [Fact]
    public void EveryOptionChangesThePropAndEqualOptionsShareAMesh()
    {
        Assert.All(Templates.Values, template =>
        {
            var plain = Make(template);
            Assert.Same(plain.Require<MeshRenderer>().Mesh, Make(template).Require<MeshRenderer>().Mesh);
            foreach (var option in template.GetParameters())
            {
                var changed = Make(template, option);
                // The light's range is compared too, because an option may change only that and
                // leave the vertices alike.
                Assert.False(
                    VerticesOf(plain).SequenceEqual(VerticesOf(changed)) && ReachOf(plain) == ReachOf(changed),
                    $"{template.Name} ignores {option.Name}");
            }
        });
    }

    // The designs were once kept for good, and a long game, or one that downloads scenes, piled up their meshes.
    [Fact]
    public void ADesignIsKeptForAsLongAsSomethingMadeFromItIs()
    {
        var held = DockProps.Container(2.25f, 2);
        var dropped = MeshOfDropped();
        // The second collection frees what became unreachable only once the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Same(held.Require<MeshRenderer>().Mesh, DockProps.Container(2.25f, 2).Require<MeshRenderer>().Mesh);
        Assert.False(dropped.TryGetTarget(out _), "a design that nothing holds is still kept");

        // Kept out of line so that no temporary in the test's own frame still holds the prop when
        // the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<Mesh> MeshOfDropped() =>
            new(DockProps.Container(2.75f, 2).Require<MeshRenderer>().Mesh!);
    }

    [Theory]
    [InlineData("crate", true, true)]
    [InlineData("shuttle", true, true)]
    [InlineData("bars", true, false)]
    [InlineData("desk", true, false)]
    [InlineData("dance-floor", false, false)]
    public void OnlyCoverStopsSightAndFire(string name, bool isSolid, bool isCover)
    {
        var prop = Make(Templates[name]);
        Open(prop);
        RunFrames();

        // The ray starts at z = 5 and runs 10 units at half a unit's height, straight through the
        // prop at the origin. Bars stop it on some layer but not on the obstacle layer, so they
        // are solid without being cover.
        var glance = new Ray(new Vector3(0, 0.5f, 5), -Vector3.UnitZ);
        Assert.Equal(isSolid, Scene.Physics.Raycast(glance, 10, out _));
        Assert.Equal(isCover, Scene.Physics.Raycast(glance, 10, out _, Layer.Obstacle));
        Assert.Equal(isCover, prop.Has<Block>());
    }

    /// <summary>
    /// The exact exception type is required; a derived one, such as ArgumentOutOfRangeException,
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(-1, 1)]
    [InlineData(3, int.MaxValue)]
    public void AbsurdMeasuresAreRefused(float length, int count) =>
        Assert.Throws<ArgumentException>(() => DockProps.Container(length, count));

    private static SceneObject Make(MethodInfo template, ParameterInfo? changed = null)
    {
        // A size of 2 becomes 3 and a count of 2 becomes 3, while anything but a number or flag
        // gets a colour. A size whose default is 0 would stay 0 and be reported as ignored.
        var options = template.GetParameters().Select(option => option != changed
            ? option.DefaultValue
            : option.DefaultValue switch
            {
                float size => size * 1.5f,
                int count => count + 1,
                bool flag => !flag,
                _ => (object)Color.Hex(0x123456),
            });
        return (SceneObject)template.Invoke(null, [.. options])!;
    }

    private static List<Vertex> VerticesOf(SceneObject prop) =>
        [.. prop.GetAllInTree<MeshRenderer>().SelectMany(renderer => renderer.Mesh!.Vertices.ToArray())];

    /// <summary>
    /// Null when the prop has no light; two nulls are equal, which leaves the decision to the
    /// vertices.
    /// </summary>
    private static float? ReachOf(SceneObject prop) => prop.GetInTree<PointLight>()?.Range;
}
