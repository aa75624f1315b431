namespace Vornik.Game.Stage;

/// <summary>A dialogue: who speaks, and at least one page.</summary>
public class Instructive
{
    public Expositor expositor = new();
    public Instruction[] instructions = [];
}
