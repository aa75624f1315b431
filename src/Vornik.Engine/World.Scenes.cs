namespace Vornik.Engine;

public sealed partial class World
{
    private string? nextScene;

    /// <summary>The frame in which play last changed the scene; a host or a test opening one does not count.</summary>
    internal long SceneChangedInPlayAt { get; private set; } = long.MinValue / 2;

    /// <summary>Runs when a scene has gone and before the next one settles in: the moment to give back what it held.</summary>
    public event Action? SceneGone;

    /// <summary>
    /// Runs before a scene is built, while the one in play is still whole: the moment to give back what play has left
    /// behind, since the two are held at once until the new one is built.
    /// </summary>
    public event Action? SceneComing;

    /// <summary>Replaces the scene at the end of this frame. Of several requests in one frame the last holds.</summary>
    /// <exception cref="KeyNotFoundException">There is no such scene.</exception>
    public void LoadScene(string name) =>
        nextScene = Scenes.Contains(name) ? name : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    /// <summary>Replaces the scene at once. For hosts and tests, between frames.</summary>
    public void OpenScene(string name) => OpenScene(name, Scenes[name]);

    /// <inheritdoc cref="OpenScene(string)"/>
    public void OpenScene(string name, SceneRecipe recipe)
    {
        current = this;
        nextScene = null;

        // Built before the old scene goes, so that a faulty recipe leaves the game where it was.
        SceneComing?.Invoke();
        var scene = new Scene(this, name);
        var roots = recipe(scene).ToList();

        Scene.Unload();
        SceneGone?.Invoke();
        Scene = scene;
        ticksOwedToPhysics = PhysicsStepTicks - FrameTicks;
        scene.Load(roots);
        Log.Info($"Scene \"{name}\" opened.");
    }

    private void ChangeSceneIfAsked()
    {
        if (nextScene is not { } name)
            return;

        try
        {
            OpenScene(name);
            SceneChangedInPlayAt = Frame;
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
