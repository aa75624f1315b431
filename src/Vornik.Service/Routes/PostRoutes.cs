using Microsoft.AspNetCore.Http.Features;

namespace Vornik.Service;

/// <summary>Takes in screenshots, and shows each at its shared link.</summary>
internal sealed class PostRoutes(Database database)
{
    private const int LargestUpload = 24 * Exchange.Megabyte;
    private const string SharePath = "/share-post";

    private static ReadOnlySpan<byte> PngStart =>
        [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    private static ReadOnlySpan<byte> PngEnd => [0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    public void AddTo(WebApplication app)
    {
        app.MapPost("/api/create-post", Create);
        app.MapGet(SharePath + "/{id}", call => call.SendFile(database.PictureOf(call.Route("id")), "image/png"));
    }

    private static async Task<IFormFile?> ReadFile(HttpContext call)
    {
        if (!call.Request.HasFormContentType) return null;

        try
        {
            // Buffered in memory: nothing that is uploaded touches the disk before it is accepted.
            var form = await call.Request.ReadFormAsync(new FormOptions { MemoryBufferThreshold = LargestUpload });
            return form.Files.GetFile("file");
        }
        catch (Exception error) when (error is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            return null;
        }
    }

    private async Task Create(HttpContext call)
    {
        await call.LimitBody(LargestUpload);
        var file = await ReadFile(call) ?? throw new BadHttpRequestException("The body must be a form with a file.");
        var picture = new byte[file.Length];
        await using (var upload = file.OpenReadStream())
            await upload.ReadExactlyAsync(picture);

        if (!picture.StartsWith(PngStart) || !picture.EndsWith(PngEnd))
            throw new BadHttpRequestException("The file must be a PNG.", StatusCodes.Status415UnsupportedMediaType);

        string postId = database.AddPost(picture);
        await call.Answer(new { postId, url = $"{call.Origin()}{SharePath}/{postId}" });
    }
}
