namespace Vornik.Game.Stage;

/// <summary>What a checkpoint keeps of a key.</summary>
public class KeyData
{
    public bool resourceHasTaken;
    public string takeBy = "";
}
