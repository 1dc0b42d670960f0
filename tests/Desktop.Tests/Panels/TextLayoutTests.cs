/*
 * Checks how text is broken into lines, shrunk and cut to its box. The tests lay out strings
 * through TextLayout or TextBox and read back the glyphs, line count and size. One builds each
 * sample panel in a game session of its own, to try the labels that players see.
 */
namespace Homeroom.Desktop.Tests;

public sealed class TextLayoutTests
{
    const float Size = 20;

    /// <summary>
    /// At size 20 a width of 85 holds four ideographs of 20 px. In the last case the stop would
    /// begin the second line, so に moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one\n\n<b>two</b>", 1000, "one|<b>two</b>")]
    [InlineData("red green blue", 110, "redgreen|blue")]
    [InlineData("放課後に会う", 85, "放課後に|会う")]
    [InlineData("放課後に。会う", 85, "放課後|に。会う")]
    public void LinesBreakAtFeedsAtSpacesAndBetweenIdeographsButNotBeforeAStop(string text, float width, string lines)
    {
        // Glyphs on one baseline make a line, so the empty line between two feeds yields no group.
        IEnumerable<string> laidOut = TextLayout.Of(text, Size, width).Glyphs.GroupBy(glyph => glyph.Baseline)
            .Select(line => string.Concat(line.Select(glyph => glyph.Rune)));
        Assert.Equal(lines, string.Join('|', laidOut));
    }

    [Fact]
    public void AWordShrinksInPlaceOfBreaking()
    {
        var layout = TextLayout.Fitted("Incinerator", Size, width: 80, height: 200, TextAlign.Centre);
        Assert.Equal(1, layout.LineCount);
        Assert.InRange(layout.Width, 70, 80);
    }

    [Fact]
    public void AnEndlessLogKeepsItsEndAndCostsLittle()
    {
        // The half of a surrogate pair near the end must not keep the layout from reaching the
        // "!".
        string log = new string('x', WebRequest.MaxReplyBytes) + "\ud800!";
        TextLayout layout = new TextBox(log, Size, new(300, 400), TextAlign.Left, Shrinks: false).LayOut();
        Assert.InRange(layout.Glyphs.Count, 100, 1000);
        Assert.Equal('!', layout.Glyphs[^1].Rune.Value);
    }

    [Fact]
    public void EveryTextOfEveryPanelFitsAtAReadableSizeAndHasItsGlyphs()
    {
        const float smallest = 11;
        foreach (string sample in PanelSamples.Names)
        {
            using var game = GameSession.Start();
            Assert.All(PanelSamples.Build(sample).Root.GetAllBelow<UiText>(), label =>
            {
                var box = TextBox.Of(label, label.Object.Require<UiRect>(), scale: 1);
                TextLayout layout = box.LayOut();
                // A box that does not shrink its text may overflow downwards, so only its width is
                // checked.
                Assert.True(layout.Fits(box.Room.X, box.Shrinks ? box.Room.Y : float.PositiveInfinity) && layout.Size >= smallest,
                    $"{label} needs size {layout.Size}");
                Assert.True(Typefaces.CanDraw(label.Text), $"{label} lacks a glyph");
            });
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    public void OfAnEndlessLogOnlyTheEndThatFillsItsBoxIsLaidOut(string separator)
    {
        string log = string.Join(separator, Enumerable.Range('一', 2000).Select(char.ConvertFromUtf32));
        // The room is 210 px wide, ten ideographs and a half, and five lines high. Laid out whole,
        // the log would take about 200 lines, or 2000 with feeds.
        var room = new Vector2(10.5f, 5 * UiText.LineSpacing) * Size;

        TextLayout layout = new TextBox(log, Size, room, TextAlign.Left, Shrinks: false).LayOut();

        Assert.Equal(log[^1], layout.Glyphs[^1].Rune.Value);
        Assert.InRange(layout.LineCount, 5, 7);
    }
}
