namespace Vornik.Engine.Net;

/// <summary>The download of a picture.</summary>
public sealed class PictureCall : HttpCall
{
    internal PictureCall(HttpQuery query) : base(query)
    {
    }

    /// <summary>At the end, null exactly when there is an <see cref="HttpCall.Error"/>.</summary>
    public Texture? Picture { get; private set; }

    private protected override string? Examine(byte[] body)
    {
        Picture = Pictures.Decode(body);
        return Picture is null ? "The download is not a picture, or too large a one." : null;
    }
}
