using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// One seed's play: from an empty data folder, or one broken afresh before each start, the monkey starts in each scene
/// in turn and plays on from there wherever its clicks lead, until that scene's share of the time is spent.
/// </summary>
internal sealed class Monkey(int seed, IReadOnlyList<string> scenes, float seconds, BrokenData data = BrokenData.None)
{
    private const int TrailShown = 6;

    private readonly HeadlessHost host = new(seed);
    private readonly List<string> trail = [];
    private World world = null!;
    private ulong fingerprint = 14695981039346656037;

    public float SecondsPlayed { get; private set; }

    /// <summary>Sums up what happened, so that two plays of one seed can be compared.</summary>
    public string Fingerprint => fingerprint.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Plays, and says where and why it failed if it did.</summary>
    public string? Run()
    {
        world = Sandbox.CreateWithContracts(host);
        try
        {
            return Play();
        }
        finally
        {
            world.Dispose();
        }
    }

    private string? Play()
    {
        var hand = new MonkeyHand(seed, host);
        var watch = new MonkeyWatch(host);
        int framesPerScene = Time.FramesIn(seconds / scenes.Count);
        foreach (string start in Starts())
        {
            trail.Clear();
            string? failure = Open(start);
            for (long frame = 1; failure is null && frame <= framesPerScene; frame++)
            {
                hand.Act();
                failure = Errors.Of(world.RunFrame) ?? watch.Look(world, frame);
                SecondsPlayed += Time.Delta;
                if (world.Scene.Name != trail[^1])
                    Pass(world.Scene.Name);
                if (!world.HasQuit)
                    continue;

                // The player quit from the menu, and starts the program again on the same data.
                world.Dispose();
                world = Sandbox.CreateWithContracts(host);
                failure = Open(VornikGame.FirstScene);
            }

            if (failure is not null)
            {
                string way = string.Join(" → ", trail.TakeLast(TrailShown));
                return $"Started in \"{start}\", at {SecondsPlayed:0.0} s of play, by way of {way}:\n{failure}";
            }

            Remember(string.Join(';', Find.All<VornikAvatar>().Select(agent => $"{agent.Position:0.00}")));
        }

        return null;
    }

    private string? Open(string scene)
    {
        Pass(scene);
        return Errors.Of(() => world.OpenScene(scene));
    }

    private void Pass(string scene)
    {
        trail.Add(scene);
        Remember(scene);
    }

    private IEnumerable<string> Starts()
    {
        foreach (string start in scenes)
        {
            if (data != BrokenData.None) DataBreaker.BreakWithCheckpoint(host.Files, start, data);
            yield return start;
        }
    }

    private void Remember(string what)
    {
        foreach (char letter in what)
            fingerprint = (fingerprint ^ letter) * 1099511628211;
    }
}
