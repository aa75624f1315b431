using System.Text.Json;

namespace Vornik.Service;

/// <summary>Takes in profiles, and answers with the ranking.</summary>
internal sealed class RankingRoutes(Database database)
{
    // A profile carries its picture and its copy of the map.
    private const int LargestProfile = 2 * Exchange.Megabyte;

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
        if (await Read(call) is not { IsSound: true } player)
            throw new BadHttpRequestException("The body must be a profile with a deviceId.");

        database.Keep(player);
        await call.Answer(player);
    }
}
