namespace Vornik.Workbench;

/// <summary>
/// One small pass over the content, which gives a line for each fault that it finds. Every subclass is found and run by
/// <c>check</c>, with a new instance and a new world for each scene. Logged errors are reported without a pass.
/// </summary>
public abstract class Check
{
    /// <summary>Looks at what belongs to no scene, once.</summary>
    public virtual IEnumerable<string> InGame(World world) => [];

    /// <summary>Provides what a scene counts on finding when it opens, such as a stored profile.</summary>
    public virtual void Prepare(World world, string scene)
    {
    }

    /// <summary>Looks at a scene after its first frame.</summary>
    public virtual IEnumerable<string> AtStart(World world) => [];

    /// <summary>Looks at the world when the scene has been left to run for a while.</summary>
    public virtual IEnumerable<string> AfterPlay(World world) => [];

    /// <summary>The scene's components of a type, on switched-off objects too.</summary>
    protected static IEnumerable<T> Every<T>(World world)
        where T : class => world.Scene.Roots.SelectMany(root => root.GetAllInTree<T>(includeInactive: true));
}
