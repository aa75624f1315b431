namespace Vornik.Game.Stage;

/// <summary>The kind of a page, as one of the <see cref="InstructionTypeCode"/> texts.</summary>
public class InstructionType
{
    public string code = "";
}
