namespace Vornik.Content.Kit;

/// <summary>The four minds of a sentry.</summary>
public enum SentryKind { Basic, NoWait, Static, Dead }
