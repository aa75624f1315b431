/*
 * Checks how text is parsed for tags, broken into lines, shrunk and cut, and the font measures
 * that this rests on. Set lays a label out in a box of a given size, and Spell turns its glyphs
 * back into letters for comparison. Spaces and line breaks leave no glyph, so the expected strings
 * run the words together.
 */
using CsCheck;
using Vornik.Content.Kit;

namespace Vornik.Tests.Engine.Ui;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Bold tags nest, so "c" is still bold after the inner closing tag, and a closing tag too many
    /// vanishes. Unknown tags and malformed colours appear as written. The emoji is two chars but
    /// becomes a single "?".
    /// </summary>
    [Theory]
    [InlineData("a<b>¿ñ✓</b>c", "a¿ñ✓c", "¿ñ✓")]
    [InlineData("<b>></b>", ">", ">")]
    [InlineData("<b>a<b>b</b>c</b>d</b>e", "abcde", "abc")]
    [InlineData("1<2<i><color=#12>", "1<2<i><color=#12>", "")]
    [InlineData("x😀\r\n", "x?", "")]
    public void TagsStyleTheTextAndAnythingElseIsShown(string value, string shown, string bold)
    {
        var glyphs = Set(value, 600, 40).Glyphs.ToArray();

        Assert.Equal(shown, Spell(glyphs));
        Assert.Equal(bold, Spell(glyphs.Where(glyph => glyph.Face == Typeface.Bold)));
    }

    [Fact]
    public void AColourLastsUntilItsClosingTag() => Assert.Equal(
        [null, Color.Hex(0x2EE6C5), new Color(1, 0, 0), null],
        Set("a<color=#2EE6C5>b</color><color=red>c</color>d", 600, 40).Glyphs.ToArray().Select(glyph => glyph.Color));

    /// <summary>
    /// The size falls from 20 to 18 only when the lines do not fit the height. In the last row
    /// words break between letters, and this counts as overflowing though no letter is lost.
    /// </summary>
    [Theory]
    [InlineData(400, 30, 20, false, "unodostres")]
    [InlineData(80, 60, 20, false, "unodos|tres")]
    [InlineData(108, 30, 18, false, "unodostres")]
    [InlineData(70, 30, 18, true, "unod…")]
    [InlineData(22, 300, 18, true, "un|o|do|s|tr|es")]
    public void ItWrapsThenShrinksThenIsCutShort(float width, float height, float size, bool overflows, string lines)
    {
        var text = Set("uno dos tres", width, height);

        // Glyphs with the same pen height form a line.
        Assert.Equal(lines, string.Join('|', text.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y).Select(Spell)));
        Assert.Equal((size, overflows), (text.FittedSize, text.Overflows));
    }

    [Fact]
    public void NoTextLeavesItsBoxOrLosesLettersUnnoticed() =>
        Gen.Select(Gen.String[Gen.Char["AVWil.ñ  \n"], 0, 60], Gen.Float[40, 300], Gen.Float[24, 120])
            .Sample((value, width, height) =>
            {
                var style = new TextStyle(20, 16, false, Anchor.Center);
                var layout = new TextLayout().Update(value, style, new Vector2(width, height));
                var glyphs = layout.Glyphs.ToArray();
                // Grown by 0.1 on all sides, to allow for rounding.
                var box = new Area(Vector2.Zero, new Vector2(width, height)).Inset(new Vector2(-0.1f));
                // Letters may go missing only if the layout says it overflows. Both ends of a
                // glyph must lie in the box, and its advance is a fraction of the size, so it is
                // multiplied by that.
                return (layout.Overflows || Spell(glyphs) == string.Concat(value.Split(' ', '\n')))
                    && glyphs.All(glyph => box.Contains(glyph.Pen)
                        && box.Contains(glyph.Pen + Vector2.UnitX * glyph.Face.Advance(glyph.Character) * layout.Size));
            }, iter: 2000);

    [Fact]
    public void MeasuresComeFromTheFont()
    {
        Assert.True(Typeface.Bold.Advance('W') > Typeface.Regular.Advance('W'));
        Assert.InRange(Typeface.Regular.Advance('i'), 0.2f, 0.3f);
        Assert.InRange(Typeface.Regular.Kern('A', 'V'), -0.15f, -0.03f);
        Assert.Equal(0, Typeface.Regular.Kern('H', 'H'));
    }

    [Fact]
    public void CutTextsAreFoundInClosedPanelsToo()
    {
        var panel = Root.Card("Card").At(Anchor.Center).Sized(120, 30).Shows(PanelMotion.Pop);
        panel.Label("fits", "Salir");
        // The panel starts closed and this label is inactive, yet it must be reported, with no
        // refresh beforehand.
        var cut = panel.Label("cut", "Cargar el último punto de control").Inactive();

        Assert.Equal([cut], World.Ui.FindCutTexts());
    }

    private static string Spell(IEnumerable<Glyph> glyphs) => string.Concat(glyphs.Select(glyph => glyph.Character));

    private Text Set(string value, float width, float height)
    {
        var text = Root.Label("Text", value).At(Anchor.Center).Sized(width, height);
        World.Ui.Refresh();
        return text;
    }
}
