/*
 * Tests styled text in two stages. RichTextTests runs the parser alone and compares its runs in a
 * short notation, while TextDrawTests renders a label through the fixture and reads the recorded
 * draw calls. The expected pixels rest on the recording backend's rule that a character is half
 * the font size wide, so at size 20 each takes 10 px. A change to that rule would shift the
 * wrapping, alignment and best-fit numbers.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

public class RichTextTests
{
    private static string Describe(string text)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, 20f, runs);
        return string.Join(" | ", runs.Select(r =>
            r.IsLineBreak ? "BR" :
            r.IsSprite ? $"S{r.SpriteIndex}@{r.Size}" :
            $"'{r.GetText(text)}'@{r.Size}{(r.HasColor ? r.Color.ToHex()[..7] : "")}"));
    }

    /// <summary>
    /// The cases fix these rules. Sizes and colours nest, and a closing tag restores the outer
    /// value. Relative sizes start from the base size: inside 150% (30), +4 gives 24, not 34. Bold
    /// and italic tags vanish but still split runs. Unknown, malformed or unclosed tags stay as
    /// plain text, while closing tags with nothing open are dropped.
    /// </summary>
    [Theory]
    [InlineData("plain", "'plain'@20")]
    [InlineData("<sprite=0> <size=12>1500", "S0@20 | ' '@20 | '1500'@12")]
    [InlineData("Unlock new floor\n<sprite=0> 25K", "'Unlock new floor'@20 | BR | S0@20 | ' 25K'@20")]
    [InlineData("<sprite index=3>x", "S3@20 | 'x'@20")]
    [InlineData("a<size=10>b</size>c", "'a'@20 | 'b'@10 | 'c'@20")]
    [InlineData("<size=150%>a<size=+4>b</size>c</size>", "'a'@30 | 'b'@24 | 'c'@30")]
    [InlineData("<color=#FF0000>red</color>white", "'red'@20#FF0000 | 'white'@20")]
    [InlineData("<color=\"blue\">b<color=#0F0>g</color>b</color>", "'b'@20#0000FF | 'g'@20#00FF00 | 'b'@20#0000FF")]
    [InlineData("<#00FF00>g", "'g'@20#00FF00")]
    [InlineData("<b>bold</b> <i>it</i>", "'bold'@20 | ' '@20 | 'it'@20")]
    [InlineData("a < b and c > d", "'a < b and c > d'@20")]
    [InlineData("<unknown>x", "'<unknown>x'@20")]
    [InlineData("<size=abc>x", "'<size=abc>x'@20")]
    [InlineData("<color=#12>x", "'<color=#12>x'@20")]
    [InlineData("<sprite=-1>x", "'<sprite=-1>x'@20")]
    [InlineData("open <size=12", "'open <size=12'@20")]
    [InlineData("</size></color>x", "'x'@20")]
    [InlineData("line<br>next", "'line'@20 | BR | 'next'@20")]
    [InlineData("", "")]
    public void Tags_split_text_into_styled_runs(string text, string expected) => Assert.Equal(expected, Describe(text));
}

[Collection("Engine")]
public class TextDrawTests : IDisposable
{
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The image only supplies the rectangle at (100, 100). It is disabled so that it adds no draw
    /// call and the first recorded draw belongs to the text.
    /// </summary>
    private Text Label(string value, float w, float h, UiAlignment alignment = UiAlignment.UpperLeft)
    {
        var img = _f.Box("holder", 100, 100, w, h);
        img.Enabled = false;
        var t = img.GameObject.AddComponent<Text>();
        t.FontSize = 20;
        t.Alignment = alignment;
        t.Value = value;
        return t;
    }

    [Fact]
    public void Inline_sprites_and_sizes_draw_in_line()
    {
        TextSprites.Register(0, new SpriteBuilder("coin", 40, 20).Build());
        Label("<sprite=0> <size=10>123", 300, 50);
        _f.Render();
        var draws = _f.Backend.Draws.ToList();
        Assert.Equal(3, draws.Count);
        Assert.StartsWith("coin#", draws[0].Key);
        // The expected box borrows the recorded Y, so this checks only X and the size.
        Assert.Equal(new RectF(100, draws[0].Screen.Y, 40, 20), draws[0].Screen); // twice as wide as high, at font size
        Assert.Equal((" ", 20f), (draws[1].Text, draws[1].Size));
        Assert.Equal(("123", 10f), (draws[2].Text, draws[2].Size));
        Assert.Equal(150, draws[2].Screen.X, 3); // after the 40 px icon and a 10 px space
    }

    [Fact]
    public void A_label_wraps_at_spaces_breaks_long_words_and_aligns_lines()
    {
        var t = Label("aaaa bb cccccccccccc", 100, 200, UiAlignment.UpperCenter);
        _f.Render();
        var texts = _f.Backend.Draws.Select(d => d.Text).ToList();
        // A line holds ten characters. "aaaa bb" takes seven and the long word cannot join it, so
        // that word starts a new line and is cut after ten. The space at the wrap is not drawn.
        Assert.Equal(new[] { "aaaa bb", "cccccccccc", "cc" }, texts);
        var first = _f.Backend.Draws.First();
        Assert.Equal(100 + (100 - 70) / 2f, first.Screen.X, 3);
        Assert.Equal(3, t.LineCount);
    }

    [Fact]
    public void Text_without_spaces_breaks_between_wide_characters()
    {
        Label("新しいフロアのロックを解除", 60, 200); // the test backend makes each 10 px wide
        _f.Render();
        // Six characters fill the 60 px, so thirteen split into 6, 6 and 1.
        Assert.Equal(new[] { "新しいフロア", "のロックを解", "除" }, _f.Backend.Draws.Select(d => d.Text));
    }

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits()
    {
        var t = Label("abcdefghij", 60, 30); // 10 characters at 20 px are 100 wide
        // Without wrapping the text must fit on one line. Ten characters are five times the font
        // size wide, so 12 is the largest size that fits 60 px, and it stays above the minimum of
        // 8.
        t.WordWrap = false;
        t.BestFit = true;
        t.BestFitMinSize = 8;
        _f.Render();
        Assert.Equal(12, t.RenderedFontSize); // 10 x 6 = 60
    }

    [Fact]
    public void Bottom_right_alignment_and_colour_tags()
    {
        var t = Label("x<color=#00FF00>y</color>", 100, 100, UiAlignment.LowerRight);
        t.Color = new Color(1, 1, 1, 0.5f);
        _f.Render();
        var d = _f.Backend.Draws.ToList();
        // The two runs are 10 px each and end at the right edge, 200, so the first starts at 180.
        Assert.Equal(200 - 20, d[0].Screen.X, 3);
        Assert.True(d[0].Screen.Y > 150);
        Assert.Equal(new Color(0, 1, 0, 0.5f), d[1].Tint); // the tag's colour keeps the label's alpha
    }
}
