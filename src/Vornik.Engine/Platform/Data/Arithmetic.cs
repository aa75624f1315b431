/*
 * Turns a formula given as text into a double. Evaluate has NCalc parse the text, then ValueOf
 * walks the tree from the top, passing operators to Combine and functions to Call once their
 * operands are numbers. Anything outside the supported set ends in a FormatException. Only rnd
 * reaches beyond the text, to the random source of the current world.
 */
using System.Globalization;
using NCalc;

namespace Vornik.Engine.Platform;

/// <summary>Evaluates arithmetic given as text: + - * / ^, brackets, PI, e and the common functions.</summary>
public static class Arithmetic
{
    /// <exception cref="FormatException">The text is not such an expression.</exception>
    public static double Evaluate(string text)
    {
        // The parser reads ^ as exclusive or, and its own evaluator lets whole numbers wrap: only its tree is used.
        var parsed = new Expression(text.Replace("^", "**")) { CultureInfo = CultureInfo.InvariantCulture };
        // HasErrors runs the parser, which fills LogicalExpression, so it has to come before the
        // tree is read.
        if (string.IsNullOrWhiteSpace(text) || parsed.HasErrors())
            throw new FormatException($"\"{text}\" is not an arithmetic expression.");

        return ValueOf(parsed.LogicalExpression);
    }

    /// <summary>
    /// Each number becomes a double at the leaves, so 7/2 gives 3.5 and 1/0 gives infinity. For
    /// 2^3+1 the sum asks for its left side first, gets 8, and returns 9. Names are case-sensitive:
    /// pi is refused.
    /// </summary>
    private static double ValueOf(LogicalExpression? node) => node switch
    {
        ValueExpression { Type: NCalc.ValueType.Integer or NCalc.ValueType.Float } number =>
            Convert.ToDouble(number.Value, CultureInfo.InvariantCulture),
        Identifier { Name: "PI" } => Math.PI,
        Identifier { Name: "e" } => Math.E,
        Identifier unknown => throw new FormatException($"\"{unknown.Name}\" is not a number."),
        UnaryExpression { Type: UnaryExpressionType.Negate } sign => -ValueOf(sign.Expression),
        UnaryExpression { Type: UnaryExpressionType.Positive } sign => ValueOf(sign.Expression),
        BinaryExpression pair => Combine(pair.Type, ValueOf(pair.LeftExpression), ValueOf(pair.RightExpression)),
        Function call => Call(call.Identifier.Name, [.. call.Parameters.Select(ValueOf)]),
        _ => throw new FormatException("An arithmetic expression holds only numbers, operators and functions."),
    };

    private static double Combine(BinaryExpressionType operation, double left, double right) => operation switch
    {
        BinaryExpressionType.Plus => left + right,
        BinaryExpressionType.Minus => left - right,
        BinaryExpressionType.Times => left * right,
        BinaryExpressionType.Div => left / right,
        BinaryExpressionType.Exponentiation => Math.Pow(left, right),
        _ => throw new FormatException($"{operation} is not an arithmetic operator."),
    };

    /// <summary>
    /// Name and argument count must both match, so sqrt(1, 2) is refused as an unknown function.
    /// Halves round away from zero: 2.5 gives 3 and -2.5 gives -3.
    /// </summary>
    private static double Call(string name, double[] arguments) => (name, arguments) switch
    {
        ("sqrt", [var x]) => Math.Sqrt(x),
        ("abs", [var x]) => Math.Abs(x),
        ("ln", [var x]) => Math.Log(x),
        ("floor", [var x]) => Math.Floor(x),
        ("ceiling", [var x]) => Math.Ceiling(x),
        ("round", [var x]) => Math.Round(x, MidpointRounding.AwayFromZero),
        ("sin", [var x]) => Math.Sin(x),
        ("cos", [var x]) => Math.Cos(x),
        ("tan", [var x]) => Math.Tan(x),
        ("asin", [var x]) => Math.Asin(x),
        ("acos", [var x]) => Math.Acos(x),
        ("atan", [var x]) => Math.Atan(x),
        ("atan2", [var y, var x]) => Math.Atan2(y, x),
        ("min", [_, ..]) => arguments.Min(),
        ("max", [_, ..]) => arguments.Max(),
        ("rnd", []) => Between(0, 1),
        ("rnd", [var high]) => Between(0, high),
        ("rnd", [var low, var high]) => Between(low, high),
        _ => throw new FormatException($"There is no function {name} of {arguments.Length} arguments."),
    };

    /// <summary>
    /// Each call takes one value from the world's random source, so rnd needs a current world. With
    /// a value of 0.25, rnd(5, 7) gives 5.5.
    /// </summary>
    private static double Between(double low, double high) => low + (high - low) * World.Current.Random.Value;
}
