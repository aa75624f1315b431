using Microsoft.AspNetCore.Http.Features;

namespace Vornik.Service;

/// <summary>What the routes need of a request and its reply.</summary>
internal static class Exchange
{
    public const int Megabyte = 1024 * 1024;

    /// <summary>Beyond this, a sender is cut off rather than heard out.</summary>
    private const int LongestHearing = 64 * Megabyte;

    public static string Route(this HttpContext call, string name) => call.Request.RouteValues[name] as string ?? "";

    /// <summary>Reading more of the body than this refuses the request.</summary>
    /// <remarks>
    /// A body that says beforehand that it is larger is read to its end first: a sender that is still sending reads
    /// no reply, and would see only a broken connection.
    /// </remarks>
    public static async Task LimitBody(this HttpContext call, int bytes)
    {
        var limit = call.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>();
        if (call.Request.ContentLength is not { } length || length <= bytes)
        {
            limit.MaxRequestBodySize = bytes;
            return;
        }

        limit.MaxRequestBodySize = LongestHearing;
        await call.Request.Body.CopyToAsync(Stream.Null, call.RequestAborted);
        throw new BadHttpRequestException("The body is too large.", StatusCodes.Status413PayloadTooLarge);
    }

    public static Task SendFile(this HttpContext call, byte[]? file, string contentType)
    {
        if (file is null) throw NotFound();
        call.FileHeaders(file.Length, contentType);
        return call.Response.Body.WriteAsync(file).AsTask();
    }

    /// <summary>Names the type of a file that is sent, which a browser is to take as it is named.</summary>
    public static void FileHeaders(this HttpContext call, long length, string contentType)
    {
        (call.Response.ContentType, call.Response.ContentLength) = (contentType, length);
        call.Response.Headers.XContentTypeOptions = "nosniff";
    }

    public static BadHttpRequestException NotFound() => new("There is no such thing.", StatusCodes.Status404NotFound);
}
