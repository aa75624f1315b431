namespace Vornik.Game.Stage;

/// <summary>One page of a dialogue.</summary>
public class Instruction
{
    public InstructionType instructionType = new();

    /// <summary>A text with translation keys in braces or, on a picture page, the picture's name.</summary>
    public string content = "";

    public string secondaryImage = "";
}
