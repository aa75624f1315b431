using Microsoft.AspNetCore.Http.Features;

namespace Vornik.Service;

/// <summary>What the routes need of a request and its reply.</summary>
internal static class Exchange
{
    public const int Megabyte = 1024 * 1024;

    /// <summary>The service's base address as this caller knows it.</summary>
    public static string Origin(this HttpContext call) => $"{call.Request.Scheme}://{call.Request.Host}";

    public static string Route(this HttpContext call, string name) => call.Request.RouteValues[name] as string ?? "";

    /// <summary>Reading more of the body than this refuses the request.</summary>
    public static void LimitBody(this HttpContext call, int bytes) =>
        call.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bytes;

    public static Task SendFile(this HttpContext call, byte[]? file, string contentType)
    {
        if (file is null) throw NotFound();
        (call.Response.ContentType, call.Response.ContentLength) = (contentType, file.Length);
        call.Response.Headers.XContentTypeOptions = "nosniff";
        return call.Response.Body.WriteAsync(file).AsTask();
    }

    public static BadHttpRequestException NotFound() => new("There is no such thing.", StatusCodes.Status404NotFound);
}
