namespace SizzleShift.Game;

/// <summary>Breaks a plain text into lines for a text box, which draws only the line breaks it is given.</summary>
public static class TextWrap
{
    const string Ellipsis = "...";

    /// <summary>
    /// Lines of at most <paramref name="columns"/> characters, broken at spaces (a longer word is cut), kept
    /// to <paramref name="maxLines"/>: what does not fit ends in an ellipsis. Control characters become spaces.
    /// </summary>
    public static string Wrap(string text, int columns, int maxLines)
    {
        var lines = new List<string>();
        foreach (var paragraph in Clean(text).Split('\n'))
        {
            WrapParagraph(paragraph, columns, lines);
            if (lines.Count > maxLines) break;
        }
        if (lines.Count <= maxLines) return string.Join('\n', lines);
        lines.RemoveRange(maxLines, lines.Count - maxLines);
        var last = lines[^1];
        lines[^1] = (last.Length + Ellipsis.Length > columns ? last[..Math.Max(0, columns - Ellipsis.Length)] : last).TrimEnd() + Ellipsis;
        return string.Join('\n', lines);
    }

    static string Clean(string text)
    {
        var chars = (text ?? "").ReplaceLineEndings("\n").ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (chars[i] != '\n' && char.IsControl(chars[i])) chars[i] = ' ';
        return new string(chars).TrimEnd();
    }

    static void WrapParagraph(string paragraph, int columns, List<string> lines)
    {
        var line = "";
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var rest = word;
            while (rest.Length > columns)
            {
                if (line.Length > 0) lines.Add(line);
                lines.Add(rest[..columns]);
                rest = rest[columns..];
                line = "";
            }
            if (line.Length == 0) line = rest;
            else if (line.Length + 1 + rest.Length <= columns) line += " " + rest;
            else
            {
                lines.Add(line);
                line = rest;
            }
        }
        lines.Add(line);
    }
}
