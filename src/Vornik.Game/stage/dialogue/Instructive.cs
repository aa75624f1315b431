namespace Vornik.Game.Stage;

/// <summary>A dialogue: who speaks, and at least one page.</summary>
public class Instructive
{
    public Expositor expositor = new();
    public Instruction[] instructions = [];
}

/// <summary>The speaker of a dialogue, whose name also selects the portrait.</summary>
public class Expositor
{
    public string name = "";
}
