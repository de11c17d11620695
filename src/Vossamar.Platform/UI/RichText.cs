/*
 * Turns a label's marked-up string into a flat list of runs that point back into that string by
 * start and length, each carrying the size and colour in force there. Parse walks the text once,
 * keeping the current style in locals and the styles to return to in two fixed stacks, one for
 * sizes and one for colours. At each '<' it asks Read to classify the tag; Read hands values to
 * TrySize and TryColor, and a tag they reject stays in the text. No state survives between calls.
 */
using System.Globalization;

namespace Vossamar.Platform;

/// <summary>
/// Reads the tags labels use: &lt;sprite=N&gt; inline icons, &lt;size=N&gt; (also N%, +N, -N) and
/// &lt;/size&gt;, &lt;color=#RRGGBB&gt; (#RGB, #RRGGBBAA, a few names, quoted or not) and &lt;/color&gt;,
/// &lt;br&gt;; bold, italic and underline tags are accepted and ignored. Anything else in angle
/// brackets is shown as written. Fills a caller's list, so a label reparses without allocating.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Limits each stack, not the nesting itself: a deeper opening tag still takes effect, but the
    /// style it replaces is not saved.
    /// </summary>
    private const int MaxDepth = 16;

    private enum Tag { Unknown, Ignored, SizeOpen, SizeClose, ColorOpen, ColorClose, Sprite, LineBreak }

    /// <summary>
    /// Null or empty text leaves the list empty. Icons and line breaks become zero-length runs
    /// between the text runs, so list order is reading order.
    /// </summary>
    public static void Parse(string? text, float baseSize, List<TextRun> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(text)) return;
        Span<float> sizes = stackalloc float[MaxDepth];
        Span<Color> colors = stackalloc Color[MaxDepth];
        Span<bool> hasColors = stackalloc bool[MaxDepth];
        int sizeDepth = 0, colorDepth = 0;
        float size = baseSize;
        var color = Color.White;
        bool hasColor = false;
        int runStart = 0, i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            // Both characters end the run and are left out, but only '\n' adds a break, so "\r\n"
            // gives one line break rather than two.
            if (ch == '\n' || ch == '\r')
            {
                Flush(text, runStart, i, size, color, hasColor, into);
                if (ch == '\n') into.Add(new TextRun(i, 0, size, color, hasColor, -1, true));
                runStart = ++i;
                continue;
            }
            if (ch == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var kind = Read(text.AsSpan(i + 1, close - i - 1), baseSize, out float number, out Color tagColor, out int sprite);
                    // An unknown tag leaves runStart alone and moves on by one character, so the
                    // '<' stays in the run and a later tag can still match: in "2 < 3 <b>x", " 3
                    // <b" is rejected first, then "b" is accepted.
                    if (kind != Tag.Unknown)
                    {
                        // The text before the tag must go out before the switch changes the style,
                        // or it would take on the new size or colour.
                        Flush(text, runStart, i, size, color, hasColor, into);
                        switch (kind)
                        {
                            case Tag.SizeOpen:
                                if (sizeDepth < MaxDepth) sizes[sizeDepth++] = size;
                                size = number;
                                break;
                            case Tag.SizeClose:
                                size = sizeDepth > 0 ? sizes[--sizeDepth] : baseSize;
                                break;
                            case Tag.ColorOpen:
                                // hasColor is saved with the colour, so closing the outermost tag
                                // returns to "no colour set" rather than to an explicit white.
                                if (colorDepth < MaxDepth) { colors[colorDepth] = color; hasColors[colorDepth] = hasColor; colorDepth++; }
                                color = tagColor; hasColor = true;
                                break;
                            case Tag.ColorClose:
                                if (colorDepth > 0) { colorDepth--; color = colors[colorDepth]; hasColor = hasColors[colorDepth]; }
                                else { color = Color.White; hasColor = false; }
                                break;
                            case Tag.Sprite:
                                into.Add(new TextRun(i, 0, size, color, hasColor, sprite));
                                break;
                            case Tag.LineBreak:
                                into.Add(new TextRun(i, 0, size, color, hasColor, -1, true));
                                break;
                        }
                        runStart = i = close + 1;
                        continue;
                    }
                }
            }
            i++;
        }
        Flush(text, runStart, text.Length, size, color, hasColor, into);
    }

    /// <summary>
    /// Skips empty stretches, such as those between two adjacent tags.
    /// </summary>
    private static void Flush(string text, int start, int end, float size, Color color, bool hasColor, List<TextRun> into)
    {
        if (end > start) into.Add(new TextRun(start, end - start, size, color, hasColor));
    }

    private static Tag Read(ReadOnlySpan<char> tag, float baseSize, out float number, out Color color, out int sprite)
    {
        number = 0; color = default; sprite = -1;
        tag = tag.Trim();
        if (tag.IsEmpty) return Tag.Unknown;
        if (Is(tag, "b") || Is(tag, "/b") || Is(tag, "i") || Is(tag, "/i") || Is(tag, "u") || Is(tag, "/u") || Is(tag, "s") || Is(tag, "/s"))
            return Tag.Ignored;
        if (Is(tag, "br") || Is(tag, "br/") || Is(tag, "br /")) return Tag.LineBreak;
        if (Is(tag, "/size")) return Tag.SizeClose;
        if (Is(tag, "/color")) return Tag.ColorClose;
        // Accepts the short form without "color=", as in <#FF8800>.
        if (tag[0] == '#') return TryColor(tag, out color) ? Tag.ColorOpen : Tag.Unknown;
        if (StartsWith(tag, "size="))
            return TrySize(Unquote(tag[5..]), baseSize, out number) ? Tag.SizeOpen : Tag.Unknown;
        if (StartsWith(tag, "color="))
            return TryColor(Unquote(tag[6..]), out color) ? Tag.ColorOpen : Tag.Unknown;
        if (StartsWith(tag, "sprite"))
        {
            var rest = tag[6..];
            // "index=" may follow other attributes, so <sprite name="x" index=3> and <sprite=3>
            // both give 3.
            int at = IndexOfIgnoreCase(rest, "index=");
            ReadOnlySpan<char> value;
            if (at >= 0) value = rest[(at + 6)..];
            else if (!rest.IsEmpty && rest[0] == '=') value = rest[1..];
            else return Tag.Unknown;
            int end = 0;
            while (end < value.Length && value[end] != ' ') end++;
            value = Unquote(value[..end]);
            if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out sprite) && sprite >= 0) return Tag.Sprite;
            // TryParse has overwritten the value with zero or a negative number, so the "no icon"
            // value is put back.
            sprite = -1;
            return Tag.Unknown;
        }
        return Tag.Unknown;
    }

    /// <summary>
    /// Percentages and signed values work from baseSize, not from the enclosing tag's size. With a
    /// base of 20, "50%" gives 10, "+4" gives 24, "-4" gives 16, and "-30" is held at 0.
    /// </summary>
    private static bool TrySize(ReadOnlySpan<char> v, float baseSize, out float size)
    {
        size = baseSize;
        if (v.IsEmpty) return false;
        bool percent = v[^1] == '%';
        if (percent) v = v[..^1];
        else if (v.Length > 2 && (v.EndsWith("px") || v.EndsWith("PX"))) v = v[..^2];
        // A percentage is never relative, so "+50%" means half the base. Testing percent first
        // also keeps v[0] from being read when the input was just "%".
        bool relative = !percent && (v[0] == '+' || v[0] == '-');
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || float.IsNaN(n) || float.IsInfinity(n)) return false;
        size = percent ? baseSize * n / 100f : relative ? baseSize + n : n;
        if (size < 0) size = 0;
        return true;
    }

    private static bool TryColor(ReadOnlySpan<char> v, out Color color)
    {
        color = default;
        if (v.IsEmpty) return false;
        if (v[0] == '#')
        {
            var hex = v[1..];
            // Length and digits are checked before conversion, so a malformed code makes the tag
            // unknown instead of falling back to white.
            if (hex.Length != 3 && hex.Length != 6 && hex.Length != 8) return false;
            foreach (var ch in hex) if (!char.IsAsciiHexDigit(ch)) return false;
            color = Color.FromHex(hex.ToString(), Color.White);
            return true;
        }
        if (Is(v, "white")) color = Color.White;
        else if (Is(v, "black")) color = Color.Black;
        else if (Is(v, "red")) color = Color.Red;
        else if (Is(v, "green")) color = Color.Green;
        else if (Is(v, "blue")) color = Color.Blue;
        else if (Is(v, "yellow")) color = new Color(1, 1, 0);
        else if (Is(v, "orange")) color = new Color(1, 0.5f, 0);
        else if (Is(v, "purple")) color = new Color(0.63f, 0.13f, 0.94f);
        else if (Is(v, "grey") || Is(v, "gray")) color = new Color(0.5f, 0.5f, 0.5f);
        else return false;
        return true;
    }

    /// <summary>
    /// Removes one pair of matching quotes, and spaces both outside and inside them; a lone or
    /// mismatched quote stays and makes the value fail to parse.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
    {
        v = v.Trim();
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0]) v = v[1..^1];
        return v.Trim();
    }

    private static bool Is(ReadOnlySpan<char> a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private static bool StartsWith(ReadOnlySpan<char> a, string b) => a.StartsWith(b, StringComparison.OrdinalIgnoreCase);

    private static int IndexOfIgnoreCase(ReadOnlySpan<char> a, string b) => a.IndexOf(b, StringComparison.OrdinalIgnoreCase);
}
