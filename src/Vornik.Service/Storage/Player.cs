using System.Text;
using System.Text.Json.Serialization;

namespace Vornik.Service;

/// <summary>What the ranking needs of a profile. The rest of a posted one is never read.</summary>
internal sealed record Player(string DeviceId, string Name = "", float Funds = 0, string FbPictureUrl = "")
{
    public const int LongestName = 128;
    public const int LongestAddress = 2048;

    // Text that the file cannot give back as it was given: a NUL ends it there, and half a surrogate pair is lost.
    private static readonly UTF8Encoding Strict =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Whether the row can be kept and given back exactly as it is, every field whole.</summary>
    [JsonIgnore]
    public bool IsSound => float.IsFinite(Funds) && this is
    {
        DeviceId.Length: > 0 and <= LongestName,
        Name.Length: <= LongestName,
        FbPictureUrl.Length: <= LongestAddress,
    } && new[] { DeviceId, Name, FbPictureUrl }.All(IsWhole);

    private static bool IsWhole(string text)
    {
        if (text.Contains('\0', StringComparison.Ordinal)) return false;
        try
        {
            Strict.GetByteCount(text);
            return true;
        }
        catch (EncoderFallbackException)
        {
            return false;
        }
    }
}
