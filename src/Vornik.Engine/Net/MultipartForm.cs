/*
 * Collects each part as finished header text with its raw bytes; Encode then joins them into one
 * body, between boundary lines derived from the contents. Encoding uses nothing up, so a form can
 * be encoded again or added to afterwards.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vornik.Engine.Net;

/// <summary>The body of a multipart POST: files and text fields, sent in the order they were added.</summary>
public sealed class MultipartForm
{
    /// <summary>
    /// A file's array is kept as it is, not copied, so a change made to it before Encode is sent
    /// too.
    /// </summary>
    private readonly List<(string Headers, byte[] Content)> parts = [];

    public void AddField(string name, string value) => parts.Add((Disposition(name), Encoding.UTF8.GetBytes(value)));

    public void AddFile(string name, byte[] content, string fileName)
    {
        var type = Pictures.IsPng(content) ? "image/png" : "application/octet-stream";
        parts.Add(($"{Disposition(name)}; filename={Quoted(fileName)}\r\nContent-Type: {type}", content));
    }

    internal (string ContentType, byte[] Body) Encode()
    {
        var boundary = Boundary();
        using var body = new MemoryStream();
        foreach (var (headers, content) in parts)
        {
            body.Write(Encoding.UTF8.GetBytes($"--{boundary}\r\n{headers}\r\n\r\n"));
            body.Write(content);
            // This line break belongs to the boundary line that follows, not to the content.
            body.Write("\r\n"u8);
        }

        body.Write(Encoding.UTF8.GetBytes($"--{boundary}--\r\n"));
        return ($"multipart/form-data; boundary={boundary}", body.ToArray());
    }

    // No content holds its own hash, and the same form always gives the same bytes.
    private string Boundary()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var part in parts) hash.AppendData(part.Content);
        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    private static string Disposition(string name) => $"Content-Disposition: form-data; name={Quoted(name)}";

    /// <summary>
    /// A raw quote would end the value early, and a line break the header: a"b is sent as a%22b.
    /// </summary>
    private static string Quoted(string text) =>
        $"\"{text.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
