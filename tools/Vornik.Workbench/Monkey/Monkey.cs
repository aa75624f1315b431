using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// One seed's play: from an empty data folder, the monkey starts in each scene in turn and plays on from there
/// wherever its clicks lead, until that scene's share of the time is spent.
/// </summary>
internal sealed class Monkey(int seed, IReadOnlyList<string> scenes, float seconds)
{
    private readonly HeadlessHost host = new(seed);
    private ulong fingerprint = 14695981039346656037;

    public float SecondsPlayed { get; private set; }

    /// <summary>Sums up what happened, so that two plays of one seed can be compared.</summary>
    public string Fingerprint => fingerprint.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Plays, and says where and why it failed if it did.</summary>
    public string? Run()
    {
        var world = Sandbox.CreateWithContracts(host);
        try
        {
            return Play(ref world);
        }
        finally
        {
            world.Dispose();
        }
    }

    private string? Play(ref World world)
    {
        var hand = new MonkeyHand(seed, host);
        var watch = new MonkeyWatch(host);
        int framesPerScene = Time.FramesIn(seconds / scenes.Count);
        string trail = "";
        foreach (string start in scenes)
        {
            var playing = world;
            string? failure = Errors.Of(() => playing.OpenScene(start));
            trail = start;
            for (long frame = 1; failure is null && frame <= framesPerScene; frame++)
            {
                hand.Act();
                failure = Errors.Of(world.RunFrame) ?? watch.Look(world, frame);
                SecondsPlayed += Time.Delta;
                if (world.Scene.Name != trail[(trail.LastIndexOf(' ') + 1)..])
                    Remember(trail += $" → {world.Scene.Name}");
                if (!world.HasQuit)
                    continue;

                // The player quit from the menu, and starts the program again on the same data.
                world.Dispose();
                world = playing = Sandbox.CreateWithContracts(host);
                failure = Errors.Of(() => playing.OpenScene(VornikGame.FirstScene));
                Remember(trail += $" → {VornikGame.FirstScene}");
            }

            if (failure is not null)
                return $"Started in \"{start}\", at {SecondsPlayed:0.0} s of play, by way of {Trail(trail)}:\n{failure}";
            Remember(string.Join(';', Find.All<VornikAvatar>().Select(agent => $"{agent.Position:0.00}")));
        }

        return null;
    }

    /// <summary>The last few scenes that play went through.</summary>
    private static string Trail(string trail) => string.Join(" → ", trail.Split(" → ").TakeLast(6));

    private void Remember(string what)
    {
        foreach (char letter in what)
            fingerprint = (fingerprint ^ letter) * 1099511628211;
    }
}
