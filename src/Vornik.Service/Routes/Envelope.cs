using Microsoft.AspNetCore.WebUtilities;

namespace Vornik.Service;

/// <summary>The shape of every reply that is not a file. A failure has no result, and says what is wrong.</summary>
internal static class Envelope
{
    public static Task Answer(this HttpContext call, object result) =>
        call.Response.WriteAsJsonAsync(new { received = true, request_id = call.TraceIdentifier, result });

    /// <summary>Turns whatever went wrong further in, an unknown route included, into a reply.</summary>
    public static async Task AroundFailures(HttpContext call, RequestDelegate next)
    {
        call.Request.Body = new HeardBody(call.Request.Body);
        try
        {
            await next(call);
            if (call.Response is { HasStarted: false, StatusCode: >= 400 and var status })
                await Refuse(call, status, ReasonPhrases.GetReasonPhrase(status));
        }
        catch (BadHttpRequestException error)
        {
            await Refuse(call, error.StatusCode, error.Message);
        }
        catch (Exception error) when (!call.RequestAborted.IsCancellationRequested)
        {
            await Console.Error.WriteLineAsync($"The service failed at {call.Request.Path}: {error.Message}");
            await Refuse(call, StatusCodes.Status500InternalServerError, "The service failed.");
        }
    }

    private static Task Refuse(HttpContext call, int status, string error)
    {
        call.Response.StatusCode = status;
        return call.Response.WriteAsJsonAsync(new { received = false, request_id = call.TraceIdentifier, error });
    }
}
