/*
 * Checks the value Arithmetic.Evaluate gives for a formula, the FormatException it throws for
 * other text, and the tie between rnd and the world's random source.
 */
namespace Vornik.Tests.Engine.Platform;

public class ArithmeticTests : WorldTest
{
    /// <summary>
    /// A power binds tighter than a leading minus: -2 ^ 2 + 2 ^ -1 is -4 + 0.5 = -3.5.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * (3 - 1) / 8", 1.5)]
    [InlineData("2 * 3 ^ 2", 18)]
    [InlineData("-2 ^ 2 + 2 ^ -1", -3.5)]
    [InlineData("1--2.5", 3.5)]
    [InlineData("2000000000 * 2000000000 * 4", 1.6e19)]
    [InlineData("1E+07 / 10", 1e6)]
    [InlineData("ln(e) + cos(PI) + sqrt(abs(-16))", 4)]
    [InlineData("floor(1.9) + ceiling(1.1) + round(2.5)", 6)]
    [InlineData("atan2(1, 0) / asin(1) + max(1, 2) - min(4, 5)", -1)]
    public void GivesTheValue(string text, double value) => Assert.Equal(value, Arithmetic.Evaluate(text), 1e-9);

    [Theory]
    [InlineData("")]
    [InlineData("1 +")]
    [InlineData("es + 1")]
    [InlineData("True")]
    [InlineData("sqrt(1, 2)")]
    [InlineData("1 > 0")]
    public void RejectsAnythingElse(string text) => Assert.Throws<FormatException>(() => Arithmetic.Evaluate(text));

    [Fact]
    public void ChanceFollowsTheWorldsSeed()
    {
        // Restarts the sequence, so that the next draw matches a fresh source's first.
        World.Random.Reseed(7);
        Assert.Equal(new RandomSource(7).Range(2f, 4f), Arithmetic.Evaluate("rnd(2, 4)"), 1e-6);
    }
}
