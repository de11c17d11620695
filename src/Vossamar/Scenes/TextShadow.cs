/*
 * Copies a label's string and active state to its shadow in LateUpdate, after the frame's ordinary
 * updates, and does nothing while either is missing or destroyed.
 */
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>Keeps a label's dark copy saying what the label says.</summary>
public sealed class TextShadow : Component
{
    private Text? text;
    private Text? shadow;

    public void Bind(Text label, Text copy)
    {
        text = label;
        shadow = copy;
    }

    protected internal override void LateUpdate()
    {
        if (!text.IsAlive() || !shadow.IsAlive()) return;
        // Comparing references is cheap; an equal string in another instance merely costs one more
        // assignment.
        if (!ReferenceEquals(shadow.Value, text.Value)) shadow.Value = text.Value;
        var a = text.GameObject.ActiveSelf;
        if (shadow.GameObject.ActiveSelf != a) shadow.GameObject.SetActive(a);
    }
}
