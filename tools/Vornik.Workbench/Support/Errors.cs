namespace Vornik.Workbench;

/// <summary>Words errors for the console.</summary>
internal static class Errors
{
    /// <summary>The message of an error that was foreseen, and the whole trace of one that was not.</summary>
    public static string Describe(Exception error) => error switch
    {
        SceneFileException { InnerException: { } cause } => $"{error.Message}\n{cause}",
        SceneFileException or WorkbenchException => error.Message,
        _ => error.ToString(),
    };

    /// <summary>What goes wrong in a step, or none.</summary>
    public static string? Of(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception error)
        {
            return Describe(error);
        }
    }
}
