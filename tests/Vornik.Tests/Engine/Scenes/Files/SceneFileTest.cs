/*
 * Supplies the ground for scene file tests: templates built from plain methods, a component to
 * fill with data, and Load, which opens a scene from YAML text. The constructor registers the
 * templates, so derived tests can call Load straight away.
 */
using System.Text;

namespace Vornik.Tests.Engine.Scenes.Files;

/// <summary>A world with one small template, "post", whose component has scene data of every kind.</summary>
public abstract class SceneFileTest : WorldTest
{
    protected SceneFileTest()
    {
        // The cast to Delegate gives access to the method's reflection data, from which the
        // template is made.
        World.Templates.Add("post", TemplateLibrary.From(((Delegate)Post).Method));
        World.Templates.Floor = TemplateLibrary.From(((Delegate)Floor).Method);
    }

    protected enum Rank
    {
        Civilian,
        MILITARY_I,
    }

    /// <summary>
    /// Names the file "yard.yaml", which is how error messages begin.
    /// </summary>
    protected void Load(string text) =>
        World.OpenScene("yard", SceneFile.Recipe(new ResourceFile("yard.yaml", () => Encoding.UTF8.GetBytes(text))));

    private static SceneObject Floor(string theme = "") => new(theme);

    /// <summary>
    /// Builds a post whose Sentry sits two levels down, at top/seat. A bad height is reported
    /// before any object is made.
    /// </summary>
    private static SceneObject Post(Placement placement, float height = 1, Vector3[]? lamps = null)
    {
        if (height <= 0)
            throw placement.Mistake(nameof(height), "a height above 0");

        var post = new SceneObject();
        post.AddChild("top", Vector3.UnitY * height).AddChild("seat").Add<Sentry>();
        foreach (var lamp in lamps ?? [])
            post.AddChild("lamp", lamp);
        return post;
    }

    protected sealed record Order(string Text, int Times = 1)
    {
        public Watcher? Target { get; init; }
    }

    protected abstract class Watcher : Component
    {
        [SceneData]
        public float Range { get; private set; }
    }

    protected sealed class Sentry : Watcher
    {
        [SceneData] public byte count;
        [SceneData] public bool armed;
        [SceneData] public Rank rank;
        [SceneData] public Color tint;
        [SceneData] public Vector3 aim;
        [SceneData] public Texture? badge;
        [SceneData] public Sentry? relief;
        [SceneData] public SceneObject[] route = [];
        [SceneData] public List<Order> orders = [];
        [CarriedOver] public int secret;

        public Sentry? ReliefAtCreation { get; private set; }

        /// <summary>
        /// Keeps what was linked when creation ran, so a test can tell whether references were set
        /// by then.
        /// </summary>
        protected override void Create() => ReliefAtCreation = relief;
    }
}
