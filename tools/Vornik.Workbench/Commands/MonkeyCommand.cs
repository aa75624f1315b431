/*
 * Plays scenes at random, one Monkey for each seed, and reports each seed as passed or failed. Run
 * checks the chosen scenes against those that Scenes gathers, then lets the workers play the
 * seeds. The fingerprint of a play identifies it in the report, and lets a second play of the same
 * seed be compared with the first.
 */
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

    private readonly Option<BrokenData> data = new("--data")
    {
        Description = "Start every scene from a data folder broken this way, with a profile and a checkpoint in it.",
        DefaultValueFactory = _ => BrokenData.None,
    };

    private readonly Option<string[]> starts = new("--in")
    {
        Description = "Start only in these scenes, such as 13, with the whole time shared among them.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> twice = new("--twice") { Description = "Play each seed twice, and fail unless both plays are the same." };

    public MonkeyCommand()
        : base("monkey", "Clicks, drags and presses buttons at random through every scene, and fails on an error or a dead end.")
    {
        Add(seeds);
        Add(minutes);
        Add(twice);
        Add(data);
        Add(starts);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var scenes = Scenes();
        // The pattern matches only a list with something in it, so without --in all scenes stay in
        // play.
        if (line.GetValue(starts) is [_, ..] chosen)
        {
            // One unknown name stops the command with exit code 1 before anything is played.
            if (chosen.Except(scenes).ToList() is [_, ..] unknown)
            {
                Console.Error.WriteLine($"No such scene: {string.Join(", ", unknown)}. The scenes are {string.Join(", ", scenes)}.");
                return 1;
            }

            // A scene named twice counts once.
            scenes = [.. chosen.Distinct()];
        }

        // The time is for a seed, not for a scene: the default of 5 minutes gives each seed 300 s
        // to share among its scenes.
        float seconds = line.GetValue(minutes) * 60;
        bool playTwice = line.GetValue(twice);
        var broken = line.GetValue(data);
        var tally = new Tally("monkey");
        Workers.ForEach(line.GetRequiredValue(seeds), seed =>
        {
            var monkey = new Monkey(seed, scenes, seconds, broken);
            string? failure = monkey.Run();
            // The second play gets a new Monkey with the same arguments, so any difference comes
            // from the game or the monkey and not from the setup. A seed that has already failed
            // is not played again.
            if (failure is null && playTwice)
                failure = PlayAgain(new Monkey(seed, scenes, seconds, broken), monkey.Fingerprint);
            tally.Report($"seed {seed}, {monkey.SecondsPlayed / 60:0.0} min of play in {scenes.Count} scenes, play {monkey.Fingerprint}", failure);
        });
        return tally.Close();
    }

    /// <summary>What went wrong in a second play of the same seed, which must also be the same play.</summary>
    private static string? PlayAgain(Monkey again, string firstPlay) =>
        again.Run() is { } failure ? $"Played again: {failure}"
        : again.Fingerprint != firstPlay ? $"The same seed played differently: {firstPlay}, then {again.Fingerprint}."
        : null;

    /// <summary>The scenes of the game and its contracts, without the workbench's own fixtures.</summary>
    private static List<string> Scenes()
    {
        var host = new HeadlessHost();
        using var fixtures = Sandbox.Create(host);
        using var everything = Sandbox.CreateWithContracts(host);
        using var game = VornikGame.Create(host);
        // Taking the plain sandbox's names from the fuller list leaves the contracts. If the
        // sandbox has "a" and "test", and the fuller one also "c", only "c" remains to be joined
        // to the game's scenes.
        var contracts = everything.Scenes.Names.Except(fixtures.Scenes.Names);
        // Each Monkey receives this list, so its order is fixed to keep a seed's play repeatable.
        return [.. game.Scenes.Names.Concat(contracts).Order(StringComparer.Ordinal)];
    }
}
