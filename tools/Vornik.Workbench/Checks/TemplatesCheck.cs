using System.Text;

namespace Vornik.Workbench;

/// <summary>Every template that needs no options can be built, also those that no scene uses yet.</summary>
internal sealed class TemplatesCheck : Check
{
    public override IEnumerable<string> InGame(World world)
    {
        foreach (string name in world.Templates.Names)
        {
            var file = new ResourceFile(name, () => Encoding.UTF8.GetBytes($"place: [{{ use: {name} }}]"));
            if (Fault(SceneFile.Recipe(file), world.Scene) is { } fault)
                yield return $"The template \"{name}\" cannot be built: {fault}";
        }
    }

    // A mistake without a cause is the template asking for an option, which is its right.
    private static Exception? Fault(SceneRecipe recipe, Scene scene)
    {
        try
        {
            _ = recipe(scene);
            return null;
        }
        catch (SceneFileException mistake)
        {
            return mistake.InnerException;
        }
    }
}
