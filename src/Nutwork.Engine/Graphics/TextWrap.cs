namespace Nutwork.Engine.Graphics;

/// <summary>Measures a range of a text in pixels; a struct, so wrapping a text each frame allocates nothing.</summary>
public interface ITextMeasure
{
    float Width(string text, int start, int length);
}

/// <summary>
/// Splits a text into the lines it is drawn in: at each line break, then where the next word would cross the
/// width. Lines are ranges of the text, so nothing is copied.
/// </summary>
public static class TextWrap
{
    public static void Lines<TMeasure>(string text, float width, ref TMeasure measure, List<(int Start, int Length)> into)
        where TMeasure : struct, ITextMeasure
    {
        into.Clear();
        for (int start = 0; ; )
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            Paragraph(text, start, end, width, ref measure, into);
            if (end == text.Length) break;
            start = end + 1;
        }
    }

    // Words are what lies between single spaces; a line is the range from its first word to its last.
    static void Paragraph<TMeasure>(string text, int start, int end, float width, ref TMeasure measure, List<(int, int)> into)
        where TMeasure : struct, ITextMeasure
    {
        if (width <= 0 || measure.Width(text, start, end - start) <= width + 0.5f)
        {
            into.Add((start, end - start));
            return;
        }
        int lineStart = start, lineEnd = start; // the current line is [lineStart, lineEnd)
        bool lineEmpty = true;
        for (int wordStart = start; ; )
        {
            int space = text.IndexOf(' ', wordStart, end - wordStart);
            int wordEnd = space < 0 ? end : space;
            // Spaces before a line's first word are dropped.
            if (lineEmpty) { lineStart = wordStart; lineEnd = wordEnd; lineEmpty = wordEnd == wordStart; }
            else if (measure.Width(text, lineStart, wordEnd - lineStart) > width + 0.5f)
            {
                into.Add((lineStart, lineEnd - lineStart));
                lineStart = wordStart;
                lineEnd = wordEnd;
                lineEmpty = wordEnd == wordStart;
            }
            else lineEnd = wordEnd;
            if (space < 0) break;
            wordStart = space + 1;
        }
        into.Add((lineStart, lineEnd - lineStart));
    }
}
