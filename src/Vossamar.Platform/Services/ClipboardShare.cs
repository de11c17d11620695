namespace Vossamar.Platform;

/// <summary>Share on the desktop: the text goes to the clipboard (through the delegate the window gives) and the game
/// can show a "copied" toast from <see cref="LastShared"/>.</summary>
public sealed class ClipboardShare : IShareService
{
    private readonly Action<string>? _setClipboard;

    public ClipboardShare(Action<string>? setClipboard) => _setClipboard = setClipboard;

    public string? LastShared { get; private set; }
    public int ShareCount { get; private set; }

    public void Share(string text, string subject = "")
    {
        text ??= "";
        LastShared = text;
        ShareCount++;
        try { _setClipboard?.Invoke(text); }
        catch (Exception e) { Log.Warning($"Share: cannot copy to the clipboard: {e.Message}"); }
    }
}
