using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>The game as the workbench runs it: headless, with its saves in memory and the fixtures added.</summary>
public static class Sandbox
{
    private static readonly Catalogue Fixtures = new(typeof(Sandbox).Assembly);

    /// <summary>A world that has no scene open yet.</summary>
    public static World Create(HeadlessHost host)
    {
        var world = VornikGame.Create(host);
        Fixtures.AddTo(world);
        return world;
    }

    /// <summary>Like <see cref="Create"/>, and it knows the scenes that a player only gets by download.</summary>
    public static World CreateWithContracts(HeadlessHost host)
    {
        var world = Create(host);
        var files = Fixtures.FilesIn("contracts").ToList();
        foreach (var scene in files.Where(file => file.IsScene))
        {
            string folder = scene.Path.Split('/')[0];
            world.Scenes[scene.SceneName] =
                SceneFile.Recipe(scene, path => files.Find(file => file.IsResourceAt($"{folder}/{path}"))?.Load());
        }

        return world;
    }

    /// <summary>Opens a scene by name, or from a file on disk so that trying a change needs no build.</summary>
    public static void Open(World world, string scene)
    {
        if (new ResourceFile(scene, () => File.ReadAllBytes(scene)) is { IsScene: true } file && File.Exists(scene))
            world.OpenScene(file.SceneName, SceneFile.Recipe(file));
        else
            world.OpenScene(Discovery.Pick("scene", world.Scenes.Names, [scene])[0]);
    }

    public static void Run(World world, float seconds)
    {
        for (int frames = Time.FramesIn(seconds); frames > 0; frames--)
            world.RunFrame();
    }
}
