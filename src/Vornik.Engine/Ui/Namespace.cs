namespace Vornik.Engine.Ui;

/// <summary>Keeps the namespace in being until it has a type of its own.</summary>
public static class UiNamespace;
