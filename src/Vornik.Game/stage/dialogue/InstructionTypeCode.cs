namespace Vornik.Game.Stage;

/// <summary>The texts of <see cref="InstructionType.code"/>.</summary>
public static class InstructionTypeCode
{
    public const string TEXT = "TEXT";
    public const string IMAGE = "IMAGE";
    public const string TEXT_IMAGE = "TEXT_IMAGE";
}
