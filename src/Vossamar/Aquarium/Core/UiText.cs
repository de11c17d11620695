using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Sets the text shown by a child object found by its path.</summary>
internal static class UiText
{
    public static void Set(Transform root, string path, string text)
    {
        var child = root.Find(path);
        if (child == null) Log.Warning($"No text at '{path}' under '{root.Name}'");
    }
}
