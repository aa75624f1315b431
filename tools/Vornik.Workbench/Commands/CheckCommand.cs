/*
 * Runs every check over the whole game and over each scene, and turns the findings into a report
 * and an exit code. Run lists the subjects and hands them to the workers; Examine builds a world
 * of its own for each, so that no subject sees what another has changed. The results are reported
 * only when all are in.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Vornik.Workbench;

/// <summary>Lints all content: every <see cref="Check"/> looks at the game once, and at each scene.</summary>
internal sealed class CheckCommand : Command
{
    private const float SecondsPerScene = 10;
    private const string WholeGame = "game";

    private readonly Argument<string[]> scenes = new("scenes") { Description = "Only these scenes." };

    public CheckCommand()
        : base("check", "Loads every scene and contract, runs it for a while, and reports all that is wrong.")
    {
        Add(scenes);
        SetAction(line => Run(line.GetValue(scenes) ?? []));
    }

    private static int Run(string[] asked)
    {
        // Null stands for the game as a whole, which is left out when particular scenes are asked
        // for.
        List<string?> subjects = asked is [] ? [null] : [];
        using (var world = Sandbox.CreateWithContracts(new HeadlessHost()))
            subjects.AddRange(Discovery.Pick("scene", world.Scenes.Names, asked));

        // The workers write to it side by side, each under its own subject.
        var findings = new ConcurrentDictionary<string, List<string>>();
        Workers.ForEach(subjects, scene => findings[scene is null ? WholeGame : $"scene {scene}"] = Examine(scene));

        var tally = new Tally("check");
        // Sorted, so that the report does not depend on which worker ends first. A fault that is
        // logged again and again is shown once.
        foreach (var (subject, found) in findings.OrderBy(each => each.Key, StringComparer.Ordinal))
            tally.Report(subject, found.Count == 0 ? null : string.Join('\n', found.Distinct()));
        return tally.Close();
    }

    private static List<string> Examine(string? scene)
    {
        var host = new HeadlessHost();
        using var world = Sandbox.CreateWithContracts(host);
        var checks = Discovery.TypesOf<Check>().ConvertAll(Discovery.Make<Check>);
        List<string> findings = [];
        if (scene is null)
        {
            Ask(check => check.InGame(world));
        }
        else
        {
            checks.ForEach(check => check.Prepare(world, scene));
            // A scene that does not open gives this one finding, as the later checks would have
            // nothing to look at.
            if (Errors.Of(() => world.OpenScene(scene)) is { } error)
                return [error];

            world.RunFrame();
            Ask(check => check.AtStart(world));
            Sandbox.Run(world, SecondsPerScene);
            Ask(check => check.AfterPlay(world));
        }

        return [.. host.Log.Errors, .. findings];

        void Ask(Func<Check, IEnumerable<string>> question)
        {
            foreach (var check in checks)
            {
                // Most checks return lazy queries, which run only while AddRange reads them, so
                // the reading must happen inside Errors.Of. A check that throws becomes a finding,
                // and the others still get their turn.
                if (Errors.Of(() => findings.AddRange(question(check))) is { } error)
                    findings.Add(error);
            }
        }
    }
}
