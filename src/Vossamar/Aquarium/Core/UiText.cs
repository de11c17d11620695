using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Sets the text shown by a child object found by its path (a UI text, or a world text).</summary>
internal static class UiText
{
    public static void Set(Transform root, string path, string text)
    {
        var child = root.Find(path);
        if (child == null)
        {
            Log.Warning($"No text at '{path}' under '{root.Name}'");
            return;
        }
        var ui = child.GetComponent<Text>();
        if (ui != null) { ui.Value = text; return; }
        var world = child.GetComponent<WorldText>();
        if (world != null) world.Text = text;
    }
}
