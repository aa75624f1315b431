/*
 * Publishes the player's program into a temporary folder, starts it several times and yields the
 * median time until it reports its first frame. Each start gets its own data folder and is killed
 * once the frame is reported or the wait runs out. A failed publish, missing sources or a program
 * that shows no frame ends the benchmark with a WorkbenchException, while a missing display yields
 * no figure.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>
/// How long the player's program takes from its start to its first frame, on a new data folder. The program is the
/// folder that a player is given, published from the sources for this system, since it is compiled ahead and starts
/// faster than the workbench's own copy. It needs a display and the sources.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const int Runs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PublishPatience = TimeSpan.FromMinutes(5);

    public override IEnumerable<Figure> Measure()
    {
        // Asked first, so that nothing is published in vain.
        if (!DisplayProbe.HasDisplay())
            yield break;

        var folder = Directory.CreateTempSubdirectory("vornik-published-");
        try
        {
            string program = Publish(folder.FullName);
            // ToList makes the starts happen here, one after another, while the published folder
            // still exists. Once sorted, the third of the five is the median.
            var starts = Enumerable.Range(0, Runs).Select(_ => TimeToFirstFrame(program)).Order().ToList();
            yield return new("start", starts[Runs / 2], "s");
        }
        finally
        {
            // In an iterator this runs when the caller moves on past the figure or disposes the
            // enumerator.
            folder.Delete(recursive: true);
        }
    }

    private static string Publish(string folder)
    {
        var project = ProjectOfTheProgram();
        var publish = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained",
                "-o", folder, "-v", "quiet",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var dotnet = Process.Start(publish)!;
        // Both streams are read while the process runs. If they were left until it ended, a full
        // pipe could block it and the wait would run out.
        var said = dotnet.StandardOutput.ReadToEndAsync();
        var complained = dotnet.StandardError.ReadToEndAsync();
        if (!dotnet.WaitForExit(PublishPatience))
        {
            dotnet.Kill(entireProcessTree: true);
            throw new WorkbenchException("Publishing the player's program took over five minutes.");
        }

        if (dotnet.ExitCode != 0)
            throw new WorkbenchException($"The player's program did not publish:\n{said.Result}{complained.Result}");
        return Path.Join(folder, OperatingSystem.IsWindows() ? "Vornik.Desktop.exe" : "Vornik.Desktop");
    }

    // The workbench runs from its build folder inside the sources.
    private static string ProjectOfTheProgram()
    {
        // Climbs from the workbench's own folder towards the root, whose parent is null, and takes
        // the first folder that holds the project.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string project = Path.Join(folder.FullName, "src", "Vornik.Desktop", "Vornik.Desktop.csproj");
            if (File.Exists(project))
                return project;
        }

        throw new WorkbenchException("The start is measured on the program published from the sources, and the "
            + "workbench is not among them.");
    }

    private static double TimeToFirstFrame(string path)
    {
        // A fresh folder for each start, so that no run finds data left by the one before.
        var data = Directory.CreateTempSubdirectory("vornik-start-");
        var program = new ProcessStartInfo(path)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = data.FullName, ["VORNIK_LOG"] = "1" },
        };
        // Started before the process, so that the launch itself is counted.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(program)!;
        // Set from the output handlers, which run on other threads. TrySetResult keeps the first
        // time and ignores a later line.
        var firstFrame = new TaskCompletionSource<double>();
        DataReceivedEventHandler read = (_, line) =>
        {
            // Data is null when a stream ends, which compares as not true.
            if (line.Data?.Contains(GameWindow.FirstFrameLine, StringComparison.Ordinal) == true)
                firstFrame.TrySetResult(clock.Elapsed.TotalSeconds);
        };
        game.OutputDataReceived += read;
        game.ErrorDataReceived += read;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            return firstFrame.Task.Wait(Patience)
                ? firstFrame.Task.Result
                : throw new WorkbenchException("The program showed no frame within a minute.");
        }
        finally
        {
            // The game would run on after its first frame. It is stopped and waited for before the
            // delete, since a live process could still be using the data folder.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
