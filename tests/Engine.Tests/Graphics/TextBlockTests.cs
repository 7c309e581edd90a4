/*
 * Checks how text is laid out: where lines break, how far letters shrink, and how balancing,
 * kerning, tags and alignment work. The Layout helper leaves the height unlimited, so width alone
 * can force a break, a smaller size or an overflow. Several tests first lay a text out without a
 * width to learn its natural one, then narrow it by a factor, which keeps them free of the font's
 * exact measures.
 */
namespace VelvetChair.Engine.Tests;

public sealed class TextBlockTests
{
    private static readonly TextStyle Body = new() { Size = 40, Wrap = true };

    /// <summary>
    /// An empty text still has one line, and two feeds in a row make an empty one. A word without a
    /// hyphen is not broken but overflows.
    /// </summary>
    [Theory]
    [InlineData("", 300, 1, false)]
    [InlineData("one\n\ntwo", 300, 3, false)]
    [InlineData("Мэр хочет кудри к полудню", 360, 2, false)]
    [InlineData("forget-me-not", 200, 2, false)]
    [InlineData("знак — ромб", 110, 2, true)] // the dash keeps to its word, and so the two do not fit
    [InlineData("Hairdresser", 100, 1, true)]
    public void Lines_break_at_feeds_spaces_and_hyphens_only_and_never_before_a_dash(string text, float width, int lines, bool overflows)
    {
        var block = Layout(text, Body, width);

        Assert.Equal((lines, overflows), (block.LineCount, block.Overflows));
    }

    [Fact]
    public void A_text_shrinks_as_far_as_it_must_and_may()
    {
        var natural = Layout("Hairdresser", Body).Size.X;

        Assert.Equal(40, Layout("Hairdresser", Body with { MinSize = 20 }, natural).FontSize);
        // 40 * 0.76 is 30.4, and the expected 30 shows that sizes go down in whole steps. At 0.4
        // the width would need 16, so the size stops at the minimum of 20 and the text overflows.
        Assert.Equal(30, Layout("Hairdresser", Body with { MinSize = 20 }, natural * 0.76f).FontSize);
        Assert.True(Layout("Hairdresser", Body with { MinSize = 20 }, natural * 0.4f) is { FontSize: 20, Overflows: true });
    }

    [Fact]
    public void Balanced_lines_are_as_many_as_plain_ones_and_even()
    {
        const string text = "Then we'll plan it together. You bring the towels.";
        var natural = Layout(text, Body).Size.X;
        var (plain, balanced) = (Layout(text, Body, natural * 0.9f), Layout(text, Body with { Balanced = true }, natural * 0.9f));

        Assert.Equal((2, 2), (plain.LineCount, balanced.LineCount));
        // Plain breaking fills the first line as far as it can, up to the limit of 0.9. Balanced,
        // each of the two lines takes about half of the natural width.
        Assert.InRange(plain.Size.X, natural * 0.8f, natural * 0.9f);
        Assert.InRange(balanced.Size.X, natural * 0.45f, natural * 0.6f);
        Assert.False(balanced.Overflows);
    }

    [Fact]
    public void Letters_are_kerned_and_tags_take_no_room()
    {
        Assert.True(Layout("AV", Body).Size.X < Layout("A", Body).Size.X + Layout("V", Body).Size.X - 1);
        // The tag stands between the two letters, so the equal size also shows that kerning works
        // across it.
        Assert.Equal(Layout("AV", Body).Size, Layout("A<color=#FF0000>V</color>", Body).Size);
    }

    [Fact]
    public void A_tag_colours_its_letters_and_alignment_places_them()
    {
        using var stage = new Stage();
        var style = new TextStyle { Size = 400, Weight = FontWeight.Bold, Color = Stage.Blue, Align = HAlign.Right };
        var text = Layout("<color=#FF0000>I</color>I", style);
        Stage.Paint(painter => painter.DrawText(text, new Rect(-900, -300, 900, 600), Color.White));

        // The rectangle ends at x = 0, so the last letter stands next to it and the red one to its
        // left. The blue stem is met equally far above and below the middle, which shows that the
        // line is centred in height.
        Stage.Sees(
            (-1.68f, 0, Stage.Red), (-0.56f, 1.35f, Stage.Blue), (-0.56f, -1.35f, Stage.Blue), (-0.56f, 1.55f, Stage.Backdrop));
    }

    private static TextBlock Layout(string text, TextStyle style, float width = float.PositiveInfinity) =>
        TextBlock.Layout(text, style, new Vector2(width, float.PositiveInfinity));
}
