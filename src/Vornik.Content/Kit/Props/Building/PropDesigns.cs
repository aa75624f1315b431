using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornik.Content.Kit;

/// <summary>
/// The props modelled so far, by design and options, each kept for as long as something made from it is: a scene
/// that shares designs with the last one finds them modelled, since it is built before the last one goes, and the
/// designs of scenes long gone, downloaded ones among them, do not pile up over a long game.
/// </summary>
internal static class PropDesigns
{
    private static readonly ConcurrentDictionary<(MethodInfo Design, object? Options), WeakReference<Prop>> Kept = new();

    /// <summary>What is made from a design holds its mesh, and through this, the mesh holds the design.</summary>
    private static readonly ConditionalWeakTable<Mesh, Prop> Holders = new();

    /// <param name="options">Every value that the design depends on.</param>
    public static Prop Of(MethodInfo design, object? options, Func<Prop> model)
    {
        var key = (design, options);
        while (true)
        {
            bool isKnown = Kept.TryGetValue(key, out var kept);
            if (kept is not null && kept.TryGetTarget(out var found))
                return found;

            // Of two that model a design at once, the first to keep it wins, so that all share one mesh.
            var made = model();
            Holders.AddOrUpdate(made.Mesh, made);
            var keeping = new WeakReference<Prop>(made);
            if (isKnown ? Kept.TryUpdate(key, keeping, kept!) : Kept.TryAdd(key, keeping))
                return made;
        }
    }

    /// <summary>Forgets the designs that nothing made from them holds any longer, as after a scene has gone.</summary>
    public static void ForgetGone()
    {
        foreach (var entry in Kept)
        {
            if (!entry.Value.TryGetTarget(out _))
                Kept.TryRemove(entry);
        }
    }
}
