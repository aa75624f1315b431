namespace Vornik.Game.Core;

/// <summary>A toast: the name of an icon, and a translated text.</summary>
public readonly record struct FlashMessage(string icon, string message);
