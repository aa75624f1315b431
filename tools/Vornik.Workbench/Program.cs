/*
 * Sets the invariant culture for threads, then runs the subcommand that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using System.Globalization;
using Vornik.Workbench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var workbench = new RootCommand("Checks, plays, photographs and measures the game.")
{
    new CheckCommand(), new PlayCommand(), new ShotCommand(), new BenchCommand(), new MonkeyCommand(),
    new ContractPicturesCommand(),
};

try
{
    // With the library's own handler off, foreseen errors reach the catch below.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is WorkbenchException or SceneFileException)
{
    Console.Error.WriteLine(Errors.Describe(error));
    return 1;
}
