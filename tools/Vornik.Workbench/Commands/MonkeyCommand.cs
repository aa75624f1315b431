using System.CommandLine;
using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>Random play through the whole game, to find what no walkthrough thought of.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int[]> seeds = SeedOption.Create([1]);

    private readonly Option<float> minutes = new("--minutes")
    {
        Description = "Minutes of game time for each seed, shared among the scenes it starts in.",
        DefaultValueFactory = _ => 5,
    };

    private readonly Option<bool> twice = new("--twice") { Description = "Play each seed twice, and fail unless both plays are the same." };

    public MonkeyCommand()
        : base("monkey", "Clicks, drags and presses buttons at random through every scene, and fails on an error or a dead end.")
    {
        Add(seeds);
        Add(minutes);
        Add(twice);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var scenes = Scenes();
        float seconds = line.GetValue(minutes) * 60;
        bool playTwice = line.GetValue(twice);
        var tally = new Tally("monkey");
        Workers.ForEach(line.GetRequiredValue(seeds), seed =>
        {
            var monkey = new Monkey(seed, scenes, seconds);
            string? failure = monkey.Run();
            if (failure is null && playTwice && new Monkey(seed, scenes, seconds) is var again && again.Run() is null
                && again.Fingerprint != monkey.Fingerprint)
                failure = $"The same seed played differently: {monkey.Fingerprint}, then {again.Fingerprint}.";
            tally.Report($"seed {seed}, {monkey.SecondsPlayed / 60:0.0} min of play in {scenes.Count} scenes, play {monkey.Fingerprint}", failure);
        });
        return tally.Close();
    }

    /// <summary>The scenes of the game and its contracts, without the workbench's own fixtures.</summary>
    private static List<string> Scenes()
    {
        var host = new HeadlessHost();
        using var fixtures = Sandbox.Create(host);
        using var everything = Sandbox.CreateWithContracts(host);
        using var game = VornikGame.Create(host);
        var contracts = everything.Scenes.Names.Except(fixtures.Scenes.Names);
        return [.. game.Scenes.Names.Concat(contracts).Order(StringComparer.Ordinal)];
    }
}
