namespace Vornik.Content.Kit;

/// <summary>Lists the clips that a class declares, so that a new one needs no second mention.</summary>
internal static class ClipSets
{
    public static IEnumerable<AudioClip> DeclaredBy(Type type) =>
        type.GetProperties()
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!);
}
