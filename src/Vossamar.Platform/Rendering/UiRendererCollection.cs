using System.Collections;

namespace Vossamar.Platform;

/// <summary>The screen-space renderers in drawing order; its struct enumerator lets a frame loop use foreach without allocating.</summary>
public sealed class UiRendererCollection : IReadOnlyList<IUiRenderer>
{
    internal readonly List<IUiRenderer> Items = new(8);

    public int Count => Items.Count;

    public IUiRenderer this[int index] => Items[index];

    public List<IUiRenderer>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<IUiRenderer> IEnumerable<IUiRenderer>.GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Items.GetEnumerator();
}
