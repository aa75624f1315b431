/*
 * Collects the marked static methods and the embedded files of one assembly and registers them in
 * a World. The constructor scans the types once and keeps the methods; AddTo then adds scenes,
 * resource files and methods, in that order. Resource makers are handed over as delegates and are
 * not run here.
 */
using System.Reflection;

namespace Vornik.Content;

/// <summary>All the content of one assembly: its marked methods, and its files under scenes/ and resources/.</summary>
public sealed class Catalogue(Assembly assembly)
{
    /// <summary>
    /// NonPublic lets private makers be marked too; DeclaredOnly lists a method only under the type
    /// that declares it.
    /// </summary>
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly MethodInfo[] methods =
    [
        .. assembly.GetTypes().SelectMany(type => type.GetMethods(OwnStatics))
            .Where(each => each.IsDefined(typeof(TemplateAttribute)) || each.IsDefined(typeof(ResourceAttribute))),
    ];

    /// <summary>The embedded files below a folder, with paths that start from it.</summary>
    public IEnumerable<ResourceFile> FilesIn(string folder) =>
        from name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)
        let path = name.Replace('\\', '/')
        where path.StartsWith(folder + '/', StringComparison.Ordinal)
        select new ResourceFile(path[(folder.Length + 1)..], () => ReadEmbedded(name));

    public void AddTo(World world)
    {
        foreach (var file in FilesIn("scenes"))
            world.Scenes[file.SceneName] = SceneFile.Recipe(file);
        // Files go in before methods, so when a file and a method without a needed text share a
        // path, the method's turn throws.
        foreach (var file in FilesIn("resources"))
            AddResource(world.Resources, file.ResourcePath, file.Load);

        foreach (var method in methods)
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                world.Templates.Add(template.Name, TemplateLibrary.From(method));
            foreach (var resource in method.GetCustomAttributes<ResourceAttribute>())
                AddResource(world.Resources, resource.Path, method);
        }
    }

    private static void AddResource(ResourceLibrary resources, string path, MethodInfo maker)
    {
        var parameters = maker.GetParameters();
        // A lone parameter without a default makes a family, which bypasses the duplicate check
        // below. Otherwise the defaults become the arguments, an empty list if there are no
        // parameters.
        if (parameters is [{ HasDefaultValue: false }])
            resources.AddFamily(path, name => Call([name]));
        else
            AddResource(resources, path, () => Call([.. parameters.Select(each => each.DefaultValue)])!);

        // The maker's own exception reaches the caller, not wrapped in a
        // TargetInvocationException.
        object? Call(object?[] arguments) =>
            maker.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static void AddResource(ResourceLibrary resources, string path, Func<object> make)
    {
        if (resources.Paths.Contains(path))
            throw new InvalidOperationException($"Two resources have the path \"{path}\".");
        resources.Add(path, make);
    }

    private byte[] ReadEmbedded(string name)
    {
        // Needs the manifest's own spelling of the name, not the path with its slashes swapped, or
        // the stream is null.
        using var stream = assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
