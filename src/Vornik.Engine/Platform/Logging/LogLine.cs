using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vornik.Engine.Platform;

/// <summary>Builds an interpolated log line, or skips all of that work when nobody will read it.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Log.IsVerbose;
        if (isWanted)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    internal string Finish() => text.ToStringAndClear();
}
