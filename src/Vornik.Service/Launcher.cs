using Microsoft.Extensions.Configuration;

namespace Vornik.Service;

/// <summary>
/// Runs the service alone, for several players:
/// <c>[--url http://HOST:PORT] [--address http://HOST:PORT] [--database FILE]</c>.
/// </summary>
internal static class Launcher
{
    private const string DefaultUrl = "http://127.0.0.1:5713";

    private static async Task<int> Main(string[] arguments)
    {
        try
        {
            var options = new ConfigurationBuilder().AddCommandLine(arguments).Build();
            string database = Path.GetFullPath(options["database"] ?? WebService.DatabaseName);
            await using var service =
                await WebService.Start(database, options["url"] ?? DefaultUrl, options["address"]);
            Console.WriteLine($"Serving from {database}. Start the game with VORNIK_SERVICE_URL={service.Address}");

            // Every write is committed before it is answered, so the process may simply be ended.
            await Task.Delay(Timeout.Infinite);
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidOperationException)
        {
            await Console.Error.WriteLineAsync($"The service cannot start. {error.Message}");
            return 1;
        }
    }
}
