namespace Vornik.Content.Kit;

/// <summary>
/// The opening of the core, played through the player's own camera once the summary has closed: the agent takes in
/// the hall, the camera runs over the terminals and the cannon to the machine, which speaks, and comes back.
/// </summary>
public static partial class CoreFilm
{
    [Template("core-film")]
    public static SceneObject Create()
    {
        var root = new SceneObject("core-film");
        var opening = root.AddChild(new SceneObject("opening") { Active = false }.With(new Stage13Movie()));
        Animator? lens = null;
        root.With(new Watcher(() => Find.One<Orchestrator>() is { IsPaused: false }, runs =>
        {
            if (!runs || opening.Active)
                return;
            lens = Find.Required("Camera").Add(new Animator(Direction()));
            opening.Active = true;
        }));

        // When the film lets go of the camera, the rig puts it back over the player.
        return root.With(new Watcher(() => lens is { Enabled: false }, released =>
        {
            if (released) Find.One<BaseCamaraManager>()?.updateCameraTransform();
        }));
    }
}
