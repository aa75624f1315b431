using Vornik.Content.Kit;

namespace Vornik.Content;

/// <summary>The whole game, ready to run on a host.</summary>
public static class VornikGame
{
    private static readonly Catalogue Content = new(typeof(VornikGame).Assembly);

    /// <summary>A world that knows all the game's scenes, templates and resources, with no scene open yet.</summary>
    public static World Create(IHost host)
    {
        var world = new World(host);
        AddContent(world);
        return world;
    }

    /// <summary>A world with a scene open: the main menu, unless another is named.</summary>
    public static World Start(IHost host, string? scene = null)
    {
        var world = Create(host);
        world.OpenScene(scene ?? FirstScene);
        return world;
    }

    public static void AddContent(World world)
    {
        world.Templates.Floor = TemplateLibrary.From(typeof(FloorPlan).GetMethod(nameof(FloorPlan.Build))!);
        Content.AddTo(world);
        world.Ui.ButtonClicked += _ => Sounds.ButtonClick.Play();
        world.SceneGone += PropDesigns.ForgetGone;
    }

    /// <summary>The scene that a player first sees.</summary>
    public const string FirstScene = "main";
}
