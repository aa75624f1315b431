namespace Vornik.Content.Kit;

/// <summary>What the player has been taught since the program started, kept by the world across its scenes.</summary>
internal sealed class Learnt
{
    public HashSet<string> Lessons { get; } = [];
}
