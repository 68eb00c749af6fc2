/*
 * Checks TextWrap.Wrap against small hand-worked texts and one huge one, covering line breaks,
 * long words and the cut at the last line.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class TextWrapTests
{
    /// <summary>
    /// The ellipsis counts towards the width: with 8 columns, five letters and three dots fill the
    /// line.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 9, 5, "one two\nthree\nfour")]
    [InlineData("keep\n\nparagraphs", 20, 5, "keep\n\nparagraphs")]
    [InlineData("abcdefghij kl", 4, 5, "abcd\nefgh\nij\nkl")]
    [InlineData("tab\there\r\nnext", 20, 5, "tab here\nnext")]
    [InlineData("one two three four five six", 9, 2, "one two\nthree...")]
    [InlineData("aaaaaaa bbbbbbb ccc", 8, 1, "aaaaa...")]
    public void Breaks_at_spaces_cuts_long_words_and_ends_what_does_not_fit_with_an_ellipsis(string text, int columns, int lines, string wrapped)
    {
        Assert.Equal(wrapped, TextWrap.Wrap(text, columns, lines));
    }

    [Fact]
    public void A_huge_text_stays_within_its_box()
    {
        // A million characters go in, far more than 14 lines of 60 can hold, so the ending must be
        // cut.
        var wrapped = TextWrap.Wrap(string.Concat(Enumerable.Repeat("word ", 200_000)), 60, 14);
        var lines = wrapped.Split('\n');
        Assert.Equal(14, lines.Length);
        Assert.All(lines, l => Assert.True(l.Length <= 60));
        Assert.EndsWith("...", wrapped);
    }
}
