namespace Vornik.Engine.Net;

/// <summary>
/// The download of a picture. It waits its turn behind the other pictures of the world, and is decoded where it
/// arrives, off the game's thread when the network is, and shrunk at once to the size that it is shown at.
/// </summary>
public sealed class PictureCall : HttpCall
{
    private readonly Fetch fetch;

    private PictureCall(HttpQuery query, Fetch fetch) : base(query, null, fetch.Run) => this.fetch = fetch;

    /// <summary>At the end, null exactly when there is an <see cref="HttpCall.Error"/>.</summary>
    public Texture? Picture { get; private set; }

    internal static PictureCall Start(HttpQuery query, int longestSide) => new(query, new Fetch(query, longestSide));

    private protected override string? Examine(byte[] body)
    {
        Picture = fetch.Picture;
        return Picture is null ? "The download is not a picture, or too large a one." : null;
    }

    private sealed class Fetch(HttpQuery query, int longestSide)
    {
        public Texture? Picture { get; private set; }

        public async Task<HttpReply> Run(ITransport transport)
        {
            var queue = World.Current.Shared<PictureQueue>();
            await queue.Enter();
            try
            {
                var reply = await transport.Send(query);
                if (reply is { Status: >= 200 and < 300, Failure: null })
                {
                    lock (queue.Decoding)
                        Picture = Pictures.Decode(reply.Body, Pictures.MostDownloadedPixels)?.ScaledToFit(longestSide);
                }

                return reply;
            }
            finally
            {
                queue.Leave();
            }
        }
    }
}
