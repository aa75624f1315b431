using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Vornik.Service;

/// <summary>Takes in screenshots, and shows each at its shared link.</summary>
internal sealed class PostRoutes(Database database, Func<string> origin)
{
    private const int LargestUpload = 24 * Exchange.Megabyte;
    private const string SharePath = "/share-post";

    /// <summary>Uploads that are taken in at once; a few more wait their turn, and the rest are refused.</summary>
    private const int UploadsAtOnce = 4;

    private const int UploadsWaiting = 12;

    /// <summary>Pictures that are sent at once, each a piece at a time; a few more wait their turn.</summary>
    private const int SendingsAtOnce = 32;

    private const int SendingsWaiting = 32;
    private const int CopyBuffer = 64 * 1024;

    /// <summary>How long a reader may take over a piece of a picture, at the least rate, before it is cut off.</summary>
    private static readonly TimeSpan PieceTime =
        Bounds.Grace + TimeSpan.FromSeconds(CopyBuffer / Bounds.LeastBytesPerSecond);

    private static ReadOnlySpan<byte> PngStart =>
        [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    private static ReadOnlySpan<byte> PngEnd => [0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    private readonly Turns turns = new(UploadsAtOnce, UploadsWaiting);
    private readonly Turns sendings = new(SendingsAtOnce, SendingsWaiting);

    public void AddTo(WebApplication app)
    {
        app.MapPost("/api/create-post", Create);
        app.MapGet(SharePath + "/{id}", Share);
    }

    /// <summary>Sends a picture a piece at a time, to a few readers at once.</summary>
    private async Task Share(HttpContext call)
    {
        var picture = database.FindPost(call.Route("id")) ?? throw Exchange.NotFound();
        using var turn = await sendings.Take(call.RequestAborted) ?? throw new BadHttpRequestException(
            "The service is sending pictures to many others; try again soon.", StatusCodes.Status503ServiceUnavailable);

        call.FileHeaders(picture.Length, "image/png");
        var piece = new byte[CopyBuffer];
        for (long sent = 0; sent < picture.Length;)
        {
            int read = database.ReadPost(picture, sent, piece);
            if (read == 0)
            {
                // The oldest posts go as new ones come: a reply cut short says so better than a wrong one.
                call.Abort();
                return;
            }

            using var patience = CancellationTokenSource.CreateLinkedTokenSource(call.RequestAborted);
            patience.CancelAfter(PieceTime);
            try
            {
                await call.Response.Body.WriteAsync(piece.AsMemory(0, read), patience.Token);
            }
            catch (OperationCanceledException) when (!call.RequestAborted.IsCancellationRequested)
            {
                // A reader who takes nothing gives its turn up.
                call.Abort();
                return;
            }

            sent += read;
        }
    }

    private async Task Create(HttpContext call)
    {
        await call.LimitBody(LargestUpload);
        // A sender who sends only headers takes no turn: the least rate cuts it off first.
        await HeardBody.Of(call).Arrival(call.RequestAborted);
        using var turn = await turns.Take(call.RequestAborted);
        if (turn is null)
        {
            await call.Request.Body.CopyToAsync(Stream.Null, call.RequestAborted);
            throw new BadHttpRequestException(
                "The service is taking in other pictures; try again soon.", StatusCodes.Status503ServiceUnavailable);
        }

        string postId = await Keep(call);
        await call.Answer(new { postId, url = $"{origin()}{SharePath}/{postId}" });
    }

    /// <summary>
    /// Streams the form's file to a file of its own beside the database, which goes with the request, and keeps it
    /// once it is known to be a whole PNG.
    /// </summary>
    private async Task<string> Keep(HttpContext call)
    {
        const FileOptions options = FileOptions.DeleteOnClose | FileOptions.Asynchronous;
        string draft = Path.Join(database.Folder, $".upload-{Guid.NewGuid():N}");
        await using var picture =
            new FileStream(draft, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, CopyBuffer, options);
        if (!await ReadFile(call, picture))
            throw new BadHttpRequestException("The body must be a form with a file.");

        if (!await IsPng(picture))
            throw new BadHttpRequestException("The file must be a PNG.", StatusCodes.Status415UnsupportedMediaType);

        picture.Position = 0;
        return database.AddPost(picture);
    }

    /// <summary>Copies the first file part "file" and reads past the rest; false for a body of no such form.</summary>
    private static async Task<bool> ReadFile(HttpContext call, Stream target)
    {
        if (!MediaTypeHeaderValue.TryParse(call.Request.ContentType, out var type)
            || !type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            || HeaderUtilities.RemoveQuotes(type.Boundary).Value is not { Length: > 0 } boundary)
        {
            return false;
        }

        bool isFound = false;
        try
        {
            var reader = new MultipartReader(boundary, call.Request.Body);
            while (await reader.ReadNextSectionAsync(call.RequestAborted) is { } section)
            {
                bool isFile = ContentDispositionHeaderValue.TryParse(section.ContentDisposition, out var disposition)
                    && disposition.IsFileDisposition() && disposition.Name.Value == "file";
                await section.Body.CopyToAsync(isFile && !isFound ? target : Stream.Null, call.RequestAborted);
                isFound |= isFile;
            }

            return isFound;
        }
        catch (Exception error) when (error is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            return false;
        }
    }

    private static async Task<bool> IsPng(Stream picture)
    {
        if (picture.Length < PngStart.Length + PngEnd.Length) return false;

        var start = new byte[PngStart.Length];
        var end = new byte[PngEnd.Length];
        picture.Position = 0;
        await picture.ReadExactlyAsync(start);
        picture.Position = picture.Length - end.Length;
        await picture.ReadExactlyAsync(end);
        return start.AsSpan().SequenceEqual(PngStart) && end.AsSpan().SequenceEqual(PngEnd);
    }
}
