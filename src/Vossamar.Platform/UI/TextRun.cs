namespace Vossamar.Platform;

/// <summary>
/// One stretch of styled text from <see cref="RichText.Parse"/>: characters of the source string, an
/// inline sprite, or a line break, with the size and (optional) colour in force there.
/// </summary>
public readonly struct TextRun
{
    public readonly int Start, Length;
    public readonly float Size;
    public readonly Color Color;
    public readonly bool HasColor;
    public readonly int SpriteIndex;
    public readonly bool IsLineBreak;

    public TextRun(int start, int length, float size, Color color, bool hasColor, int spriteIndex = -1, bool isLineBreak = false)
    {
        Start = start; Length = length; Size = size; Color = color; HasColor = hasColor;
        SpriteIndex = spriteIndex; IsLineBreak = isLineBreak;
    }

    public bool IsSprite => SpriteIndex >= 0;

    public bool IsText => !IsSprite && !IsLineBreak;

    public string GetText(string source) => IsText ? source.Substring(Start, Length) : "";

    public override string ToString() => IsLineBreak ? "\\n" : IsSprite ? $"sprite {SpriteIndex} @{Size}" : $"[{Start},{Length}] @{Size}{(HasColor ? " " + Color.ToHex() : "")}";
}
