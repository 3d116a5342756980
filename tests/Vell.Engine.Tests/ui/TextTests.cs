/*
 * Checks line breaking, colour tags, shrinking and the driver's search for faulty texts. Labels
 * come from UiStage.Text at font size 20, where a Japanese character is 20 wide, and the results
 * are read from the drawn glyph quads, so the tests see what reaches the screen. Spaces draw no
 * glyph and are missing from the expected lines.
 */
namespace Vell.Engine.Tests;

public sealed class TextTests : IDisposable
{
    readonly UiStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Five characters fill 100. A full stop may not begin a line and takes the character before it
    /// along, an opening bracket may not end one, and "HP" stays whole. Digits without a break
    /// point are cut where the room ends, and a tag that is not known is drawn as text.
    /// </summary>
    [Theory]
    [InlineData("climb the tower", 110, "climbthe|tower")]
    [InlineData("あいうえおかき", 100, "あいうえお|かき")]
    [InlineData("あいうえお。か", 100, "あいうえ|お。か")]
    [InlineData("あいうえ「お」", 100, "あいうえ|「お」")]
    [InlineData("あいうHPが", 80, "あいう|HPが")]
    [InlineData("0000000", 55, "0000|000")]
    [InlineData("a\nb", 500, "a|b")]
    [InlineData("あ<size=60>い</size>うえ", 100, "あいう|え")]
    [InlineData("1<2 <i>x", 500, "1<2<i>x")]
    public void Lines_break_where_a_reader_expects(string text, float width, string expected)
    {
        stage.Text(text, width, 300);

        var lines = Glyphs()
            .GroupBy(quad => quad.A.Position.Y)
            .Select(line => string.Concat(line.Select(quad => (char)quad.Glyph!.Value.Code)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_text()
    {
        var text = stage.Text("a<color=#ff0000>b<color=\"#00ff00\">c</color>d</color>e", 500, 50);
        text.Alpha = 0.5f;

        // Each closing tag returns to the colour around it, so "d" is red again, and the label's
        // alpha applies on top of them all.
        Color[] expected = [Color.White, Color.Red, Color.Green, Color.Red, Color.White];
        Assert.Equal(expected.Select(color => color.WithAlpha(0.5f)), Glyphs().Select(quad => quad.A.Color));
        Assert.Equal(["abcde"], stage.Texts);
    }

    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_least_size()
    {
        var text = stage.Text("あいうえお", 80, 30, wraps: false);
        Assert.True(text.Overflows);

        text.MinFontSize = 14;
        Assert.False(text.Overflows);
        // Five characters in 80 come to size 16, above the least size of 14.
        Assert.Equal(16, Glyphs().First().Glyph!.Value.PixelsPerEm, 0.01);

        // Seven characters would need about 11.4, below 14, so the text overflows again.
        text.Text += "かき";
        Assert.True(text.Overflows);
    }

    [Theory]
    [InlineData("1～3 ★→％　完了", null)]
    [InlineData("snow ☃", "font lacks: ☃")]
    [InlineData("Txt_Retire", "shows a key")]
    [InlineData("Floor {0}", "placeholder")]
    [InlineData("one\ntwo", "does not fit")]
    public void Faulty_texts_are_reported(string text, string? fault)
    {
        stage.Text(text, 300, 30);

        if (fault is null)
            stage.CheckTexts();
        else
            Assert.Contains(fault, Assert.Throws<PlayFailedException>(stage.CheckTexts).Message);
    }

    IEnumerable<UiQuad> Glyphs() => stage.Draw().Where(quad => quad.Glyph is not null);
}
