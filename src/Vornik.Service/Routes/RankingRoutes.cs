using System.Text.Json;

namespace Vornik.Service;

/// <summary>Takes in profiles, and answers with the ranking.</summary>
internal sealed class RankingRoutes(Database database)
{
    /// <summary>The header with the secret of the game that writes; a device's row keeps the first one.</summary>
    public const string KeyHeader = "X-Device-Key";

    // A profile carries its picture and its copy of the map.
    private const int LargestProfile = 2 * Exchange.Megabyte;

    private const int ShortestKey = 32;
    private const int LongestKey = 256;

    public void AddTo(WebApplication app)
    {
        app.MapPost("/api/upser-user", Upsert);
        app.MapGet("/api/global-user-position-list", call => call.Answer(database.Ranking()));
    }

    private static async Task<Player?> Read(HttpContext call)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<Player>(call.Request.Body, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task Upsert(HttpContext call)
    {
        await call.LimitBody(LargestProfile);
        if (!call.Request.HasJsonContentType())
        {
            throw new BadHttpRequestException(
                "The body must be sent as application/json.", StatusCodes.Status415UnsupportedMediaType);
        }

        if (call.Request.Headers[KeyHeader] is not [{ Length: >= ShortestKey and <= LongestKey } key])
        {
            throw new BadHttpRequestException(
                $"A write must carry the key of the game in {KeyHeader}.", StatusCodes.Status401Unauthorized);
        }

        if (await Read(call) is not { IsSound: true } player)
            throw new BadHttpRequestException("The body must be a profile with a deviceId.");

        if (!database.Keep(player, key))
        {
            throw new BadHttpRequestException(
                "This device's row is kept by another game.", StatusCodes.Status403Forbidden);
        }

        await call.Answer(player);
    }
}
