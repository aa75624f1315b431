namespace Vornik.Workbench;

/// <summary>A failure whose message says all there is to say.</summary>
public sealed class WorkbenchException(string message) : Exception(message);
