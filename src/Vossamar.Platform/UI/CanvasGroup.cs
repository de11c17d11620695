namespace Vossamar.Platform;

/// <summary>
/// Fades and switches off a whole UI subtree: its alpha multiplies every graphic below it, a
/// non-interactable group disables the controls below it, and one that does not block raycasts lets
/// the pointer through. Groups nest by multiplying, unless one ignores the groups above it.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups above (and on) <paramref name="t"/> let its controls respond.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (var x = t; x != null; x = x.Parent)
        {
            var go = x.GameObject;
            int n = go.ComponentCount;
            for (int i = 0; i < n; i++)
            {
                if (go.ComponentAt(i) is not CanvasGroup g || !g.Enabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }

    /// <summary>The alpha the groups above (and on) <paramref name="t"/> give it.</summary>
    public static float EffectiveAlpha(Transform t)
    {
        float a = 1f;
        for (var x = t; x != null; x = x.Parent)
        {
            var go = x.GameObject;
            int n = go.ComponentCount;
            for (int i = 0; i < n; i++)
            {
                if (go.ComponentAt(i) is not CanvasGroup g || !g.Enabled) continue;
                a *= g.Alpha;
                if (g.IgnoreParentGroups) return a;
            }
        }
        return a;
    }
}
