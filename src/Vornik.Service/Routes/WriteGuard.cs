namespace Vornik.Service;

/// <summary>
/// Refuses writes that a web page makes in a browser on another site's behalf: a form on any page could otherwise
/// post to a service on the player's own network. The game itself sends neither of the headers that tell of them.
/// </summary>
internal sealed class WriteGuard(Func<string> origin)
{
    public async Task Around(HttpContext call, RequestDelegate next)
    {
        var request = call.Request;
        if (HttpMethods.IsGet(request.Method) || HttpMethods.IsHead(request.Method))
        {
            await next(call);
            return;
        }

        string? site = request.Headers["Sec-Fetch-Site"];
        string? from = request.Headers.Origin;
        bool isForeign = site is not (null or "same-origin" or "none")
            || (from is not null && !string.Equals(from, origin(), StringComparison.OrdinalIgnoreCase));
        if (isForeign)
            throw new BadHttpRequestException("Writes from web pages are refused.", StatusCodes.Status403Forbidden);

        await next(call);
    }
}
