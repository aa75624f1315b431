using System.IO.Hashing;
using System.Text;

namespace Vornik.Engine.Net;

/// <summary>Sends requests through the host. A routine then waits for the call's <see cref="HttpCall.End"/>.</summary>
public static class Http
{
    private const int Megabyte = 1024 * 1024;
    private const int ReplyLimit = 8 * Megabyte;
    private const int DownloadLimit = 32 * Megabyte;
    private const int PictureLimit = 2 * Megabyte;

    /// <summary>
    /// Long enough for the largest picture on a slow line, and short enough that a server that sends it a byte at a
    /// time does not hold one of the few turns of <see cref="PictureQueue"/> for long.
    /// </summary>
    private static readonly TimeSpan PictureDeadline = TimeSpan.FromSeconds(15);

    public static HttpCall Get(string url, string? contentType = null) => new(new(url, ReplyLimit, contentType));

    public static HttpCall Post(
        string url, string body, string contentType, IReadOnlyDictionary<string, string>? headers = null) => new(
        new(url, ReplyLimit, contentType, Encoding.UTF8.GetBytes(body)) { Headers = headers ?? HttpQuery.NoHeaders });

    public static HttpCall Post(string url, MultipartForm form)
    {
        var (contentType, body) = form.Encode();
        return new(new(url, ReplyLimit, contentType, body));
    }

    /// <summary>Fetches a file. One that does not match the CRC-32, when that is given, ends in an error.</summary>
    public static HttpCall Download(string url, uint? crc = null) => new(
        new(url, DownloadLimit),
        file => crc is null || crc == Crc32.HashToUInt32(file) ? null : "The download is damaged (CRC-32 mismatch).");

    /// <summary>
    /// Fetches a picture of a few megabytes at most, shrunk to <paramref name="longestSide"/>. Its address is taken
    /// for one that anyone may have written.
    /// </summary>
    public static PictureCall GetPicture(string url, int longestSide = Pictures.LongestSide) => PictureCall.Start(
        new(url, PictureLimit) { Deadline = PictureDeadline, IsFromStranger = true }, longestSide);
}
