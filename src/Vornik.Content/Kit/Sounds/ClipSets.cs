using System.Text.Json;

namespace Vornik.Content.Kit;

/// <summary>
/// Finds the clips that a class declares, so that a new one needs no second mention: <c>Sounds.DoorOpen</c> is the
/// resource "Sounds/door-open", and <c>Music.CellBlock</c> is "Music/cell-block".
/// </summary>
internal static class ClipSets
{
    public static IEnumerable<AudioClip> DeclaredBy(Type type) =>
        type.GetProperties()
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!);

    [Resource("Sounds/")]
    public static AudioClip? Effect(string name) => Named(Sounds.All, name);

    [Resource("Music/")]
    public static AudioClip? Track(string name) => Named(Music.All, name);

    private static AudioClip? Named(IEnumerable<AudioClip> clips, string name) =>
        clips.FirstOrDefault(clip => JsonNamingPolicy.KebabCaseLower.ConvertName(clip.Name) == name);
}
