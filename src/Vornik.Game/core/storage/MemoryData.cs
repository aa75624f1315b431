namespace Vornik.Game.Core;

/// <summary>Objects that one scene leaves for the next, by key.</summary>
public sealed class MemoryData
{
    private readonly Dictionary<string, object?> data = [];

    private static Dictionary<string, object?> Data => World.Current.Shared<MemoryData>().data;

    public static void save(string key, object? entity) => Data[key] = entity;

    /// <exception cref="InvalidCastException">The key holds an object of another kind.</exception>
    public static T? load<T>(string key) where T : class => (T?)Data.GetValueOrDefault(key);
}
