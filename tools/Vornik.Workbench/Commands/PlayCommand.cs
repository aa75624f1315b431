/*
 * Plays each chosen walkthrough with each seed, and reports every play to one tally, whose result
 * is the exit code. With --shots the plays share a single window, so they run in turn; without it
 * they need no window and go to the workers. The local Play does the same work for both, and only
 * its window differs.
 */
using System.CommandLine;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>Runs walkthroughs as fast as they go: side by side, or one after another when they take pictures.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string?> shots = new("--shots") { Description = "Save each named moment in this folder." };
    private readonly Option<Vector2> size = PictureOptions.Size();

    private readonly Option<string> language = new("--language")
    {
        Description = "The language of the stored profile that a walkthrough starts from, unless it picks its own.",
        DefaultValueFactory = _ => "en",
    };

    private readonly Argument<string[]> names = new("names")
    {
        Description = "Walkthroughs, a start of names such as \"stage-*\", or \"all\".",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<int[]> seeds = SeedOption.Create([1]);

    public PlayCommand()
        : base("play", "Plays the game as a person does.")
    {
        Add(names);
        Add(seeds);
        Add(shots);
        Add(size);
        Add(language);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var types = Discovery.TypesOf<Walkthrough>(line.GetRequiredValue(names));
        int[] allSeeds = line.GetRequiredValue(seeds);
        // Every pairing is a play: two walkthroughs with seeds 1-3 make six.
        var plays = (from type in types from seed in allSeeds select (type, seed)).ToList();
        var tally = new Tally("play");
        if (line.GetValue(shots) is not null)
        {
            // Has to stay open until the last play is over, as all of them draw with it.
            using var window = PictureOptions.OpenWindow(line.GetValue(size));
            plays.ForEach(play => Play(play.type, play.seed, window));
        }
        else
        {
            Workers.ForEach(plays, play => Play(play.type, play.seed, window: null));
        }

        return tally.Close();

        void Play(Type type, int seed, GameWindow? window)
        {
            string name = Discovery.NameOf<Walkthrough>(type);
            // With several seeds the file names carry the seed, or the plays of one walkthrough
            // would overwrite each other's pictures.
            string album = allSeeds.Length == 1 ? name : $"{name}-seed-{seed}";
            int taken = 0;
            var walkthrough = Discovery.Make<Walkthrough>(type);
            walkthrough.Language = line.GetRequiredValue(language);
            // Without a window the callback does nothing, and its arguments are not even
            // evaluated, so the missing folder is not touched. With one, the second moment "end"
            // of seed 3 is saved as name-seed-3-02-end.png; the count starts anew for each play.
            string? failure = walkthrough.Run(seed, line.GetValue(size), moment => window?.SavePicture(
                World.Current, Path.Combine(line.GetValue(shots)!, $"{album}-{++taken:00}-{moment}.png")));
            string measured = string.Concat(walkthrough.Figures.Select(figure => $", {figure}"));
            tally.Report($"{name}, seed {seed}, {walkthrough.SecondsPlayed:0} s of play{measured}", failure);
        }
    }
}
