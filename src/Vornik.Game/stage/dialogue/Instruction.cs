namespace Vornik.Game.Stage;

/// <summary>One page of a dialogue.</summary>
public class Instruction
{
    public InstructionType instructionType = new();

    /// <summary>A text with translation keys in braces or, on a picture page, the picture's name.</summary>
    public string content = "";

    public string secondaryImage = "";
}

/// <summary>The kind of a page, as one of the <see cref="InstructionTypeCode"/> texts.</summary>
public class InstructionType
{
    public string code = "";
}

/// <summary>The texts of <see cref="InstructionType.code"/>.</summary>
public static class InstructionTypeCode
{
    public const string TEXT = "TEXT";
    public const string IMAGE = "IMAGE";
    public const string TEXT_IMAGE = "TEXT_IMAGE";
}
