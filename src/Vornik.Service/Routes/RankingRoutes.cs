/*
 * Serves the ranking: one route writes a player's row, the other answers the list that
 * Database.Ranking reads. A write passes its checks in order, body size, content type, key, then
 * the profile itself, before Database.Keep decides whether the row may be written. Each refusal is
 * thrown as a BadHttpRequestException carrying its status, which Envelope.AroundFailures turns
 * into the reply. The senders' shares live in this object's memory, so they last only as long as
 * it does.
 */
using System.Text.Json;

namespace Vornik.Service;

/// <summary>Takes in profiles, and answers with the ranking.</summary>
internal sealed class RankingRoutes(Database database, TimeProvider time)
{
    /// <summary>The header with the secret of the game that writes, by which a key holds its row.</summary>
    public const string KeyHeader = "X-Device-Key";

    // A profile carries its picture and its copy of the map.
    private const int LargestProfile = 2 * Exchange.Megabyte;

    private const int ShortestKey = 32;
    private const int LongestKey = 256;

    /// <summary>Rows that one sender may add at once, and then one in each while.</summary>
    private const int AddedAtOnce = 30;

    /// <summary>
    /// A sender that has used up its 30 rows has one again after 2 minutes, and all 30 after an
    /// hour.
    /// </summary>
    private static readonly TimeSpan AddedEach = TimeSpan.FromMinutes(2);

    private readonly Senders senders = new(AddedAtOnce, AddedEach, time);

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
            // Malformed JSON ends as a literal null body does: Upsert finds no sound player and
            // refuses with 400.
            return null;
        }
    }

    private async Task Upsert(HttpContext call)
    {
        // This must come before anything reads the body, as it sets the limit that the reading
        // obeys.
        await call.LimitBody(LargestProfile);
        if (!call.Request.HasJsonContentType())
        {
            throw new BadHttpRequestException(
                "The body must be sent as application/json.", StatusCodes.Status415UnsupportedMediaType);
        }

        // No header means a write without a key; an empty value, one of 31 characters or a
        // repeated header is refused.
        string? key = call.Request.Headers[KeyHeader] switch
        {
            [] => null,
            [{ Length: >= ShortestKey and <= LongestKey } one] => one,
            _ => throw new BadHttpRequestException(
                $"A key in {KeyHeader} must be one of {ShortestKey} to {LongestKey} characters.",
                StatusCodes.Status401Unauthorized),
        };

        if (await Read(call) is not { IsSound: true } player)
        {
            throw new BadHttpRequestException(
                "The body must be a profile with a deviceId, its texts whole, without a NUL or half a character.");
        }

        long now = time.GetUtcNow().ToUnixTimeSeconds();
        // Keep asks for the sender's share only when the device has no row yet, so rewriting a row
        // costs nothing.
        switch (database.Keep(player, key, now, () => senders.MayAdd(call.Connection.RemoteIpAddress)))
        {
            case Database.Write.Held:
                throw new BadHttpRequestException(
                    "This device's row is held by another key, until nobody has written it for "
                    + $"{Database.Lapse.Days} days.",
                    StatusCodes.Status403Forbidden);
            case Database.Write.TooMany:
                throw new BadHttpRequestException(
                    "This sender has added many rows of late; try again later.", StatusCodes.Status429TooManyRequests);
        }

        await call.Answer(player);
    }
}
