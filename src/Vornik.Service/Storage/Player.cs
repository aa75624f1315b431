using System.Text.Json.Serialization;

namespace Vornik.Service;

/// <summary>What the ranking needs of a profile. The rest of a posted one is never read.</summary>
internal sealed record Player(string DeviceId, string Name = "", float Funds = 0, string FbPictureUrl = "")
{
    public const int LongestName = 128;
    public const int LongestAddress = 2048;

    [JsonIgnore]
    public bool IsSound => float.IsFinite(Funds) && this is
    {
        DeviceId.Length: > 0 and <= LongestName,
        Name.Length: <= LongestName,
        FbPictureUrl.Length: <= LongestAddress,
    };
}
