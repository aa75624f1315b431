namespace Vornik.Game.Stage;

/// <summary>The speaker of a dialogue, whose name also selects the portrait.</summary>
public class Expositor
{
    public string name = "";
}
