using System.Diagnostics;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>
/// How long the player's program takes from its start to its first frame, on a new data folder, and how much memory
/// it has then. It needs a display.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const int Runs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public override IEnumerable<Figure> Measure()
    {
        if (!DisplayProbe.HasDisplay())
            yield break;

        var starts = Enumerable.Range(0, Runs).Select(_ => TimeToFirstFrame()).Order().ToList();
        yield return new("start", starts[Runs / 2], "s");
    }

    private static double TimeToFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("vornik-start-");
        string name = OperatingSystem.IsWindows() ? "Vornik.Desktop.exe" : "Vornik.Desktop";
        var program = new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, name))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = data.FullName, ["VORNIK_LOG"] = "1" },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(program)!;
        var firstFrame = new TaskCompletionSource<double>();
        DataReceivedEventHandler read = (_, line) =>
        {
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
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
