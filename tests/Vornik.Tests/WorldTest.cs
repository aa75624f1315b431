using Vornik.Tests.Engine.Net;

namespace Vornik.Tests;

/// <summary>A test with a headless world of its own. An error that is logged and not expected fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        Host.Transport = Network;
        World = new World(Host);
    }

    protected HeadlessHost Host { get; } = new();

    /// <summary>The host's network: offline until given answers.</summary>
    protected ScriptedTransport Network { get; } = new();

    protected World World { get; }

    protected Scene Scene => World.Scene;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Host.Log.Errors.Count == 0, string.Join('\n', Host.Log.Errors.Distinct()));
    }

    /// <summary>Replaces the scene with one that holds these loose objects.</summary>
    protected void Open(params SceneObject[] roots) => World.OpenScene("test", _ => roots);

    /// <summary>Puts a component on a new root object of the scene.</summary>
    protected T Place<T>(T component, Vector3 position = default, string name = "object")
        where T : Component
    {
        Scene.Add(new SceneObject(name) { Position = position }.With(component));
        return component;
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.RunFrame();
    }

    protected void RunSeconds(float seconds) => RunFrames(Time.FramesIn(seconds));

    /// <summary>Runs until the condition holds and returns the seconds that took; fails if it never does.</summary>
    protected float RunUntil(Func<bool> condition, float limit = 30)
    {
        float start = Time.Now;
        while (!condition())
        {
            Assert.True(Time.Now - start < limit, $"The condition did not hold within {limit} s.");
            World.RunFrame();
        }

        return Time.Now - start;
    }

    /// <summary>
    /// Saves the old state whole, then cuts the new save short after one more file operation each time, until one is
    /// let through. The check is told whether the save reported that it went through.
    /// </summary>
    protected void CutEachOperation(Func<bool> saveOld, Func<bool> saveNew, Action<bool> check)
    {
        bool isSaved = false;
        for (int operations = 0; !isSaved; operations++)
        {
            Assert.True(saveOld());
            Host.Files.CutAfter = operations;
            isSaved = saveNew();
            (Host.Files.CutAfter, Host.Files.IsReadOnly) = (null, false);
            check(isSaved);
        }
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> errors = [.. Host.Log.Errors];
        Host.Log.Errors.Clear();
        return errors;
    }
}
