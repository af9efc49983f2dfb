namespace Nutwork.Engine.Tests;

public class TextWrapTests
{
    // Every character one pixel wide.
    struct Chars : ITextMeasure
    {
        public readonly float Width(string text, int start, int length) => length;
    }

    [Theory]
    [InlineData("Level 03", 100f, new[] { "Level 03" })]
    [InlineData("one two three", 8f, new[] { "one two", "three" })]
    [InlineData("one two three", 0f, new[] { "one two three" })]             // no width: never wrapped
    [InlineData("first line\nsecond", 100f, new[] { "first line", "second" })]
    [InlineData("a\n\nb", 100f, new[] { "a", "", "b" })]                     // an empty line stays
    [InlineData("unbreakablelongword next", 5f, new[] { "unbreakablelongword", "next" })]
    [InlineData("a  b cc", 4f, new[] { "a  b", "cc" })]                     // a double space is kept inside a line
    [InlineData("aaaa  bb", 4f, new[] { "aaaa", "bb" })]                    // and dropped at the start of one
    [InlineData(" lead word", 4f, new[] { "lead", "word" })]
    public void Lines_break_at_newlines_and_before_the_word_that_would_cross_the_width(string text, float width, string[] expected)
    {
        var lines = new List<(int Start, int Length)>();
        var measure = new Chars();
        TextWrap.Lines(text, width, ref measure, lines);
        Assert.Equal(expected, lines.Select(l => text.Substring(l.Start, l.Length)));
    }
}
