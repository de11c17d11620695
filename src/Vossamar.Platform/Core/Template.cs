namespace Vossamar.Platform;

/// <summary>A named, code-built object tree. Each instantiation runs the factory afresh.</summary>
public sealed class Template
{
    public Template(string path, Func<GameObject> factory) { Path = path; Factory = factory; }

    public string Path { get; }

    internal Func<GameObject> Factory { get; }

    public override string ToString() => Path;
}
