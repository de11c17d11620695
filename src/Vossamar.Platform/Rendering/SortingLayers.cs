namespace Vossamar.Platform;

/// <summary>
/// Named drawing layers, drawn in the order they are listed: everything on a later layer covers
/// everything on an earlier one, whatever its order number.
/// </summary>
public static class SortingLayers
{
    public const string DefaultLayer = "Default";

    private static readonly string[] Defaults = { DefaultLayer, "Background", "Fish", "Foreground", "GUI Effect", "UI" };
    private static readonly List<string> Names = new(Defaults);
    private static readonly Dictionary<string, int> Index = new();
    private static readonly HashSet<string> Warned = new();

    static SortingLayers()
    {
        Rebuild();
        Engine.RegisterStaticReset(Reset);
    }

    /// <summary>Bumped whenever the list changes, so renderers know to look their layer up again.</summary>
    internal static int Version { get; private set; }

    public static int Count => Names.Count;

    public static IReadOnlyList<string> All => Names;

    /// <summary>Appends a layer on top of the others; an existing name keeps its place. Returns its index.</summary>
    public static int Add(string name)
    {
        if (string.IsNullOrEmpty(name)) { Log.Warning("A sorting layer needs a name"); return 0; }
        if (Index.TryGetValue(name, out var i)) return i;
        Names.Add(name);
        Rebuild();
        return Names.Count - 1;
    }

    /// <summary>Draw position of a layer, or -1 when there is none of that name.</summary>
    public static int IndexOf(string? name) => name != null && Index.TryGetValue(name, out var i) ? i : -1;

    public static bool Exists(string? name) => IndexOf(name) >= 0;

    /// <summary>Like <see cref="IndexOf"/>, but an unknown name draws on the default layer (said once in the log).</summary>
    internal static int Resolve(string? name)
    {
        var i = IndexOf(name);
        if (i >= 0) return i;
        if (Warned.Add(name ?? "")) Log.Warning($"Unknown sorting layer '{name}', drawing on '{DefaultLayer}'");
        return 0;
    }

    private static void Rebuild()
    {
        Index.Clear();
        for (int i = 0; i < Names.Count; i++) Index[Names[i]] = i;
        Version++;
    }

    internal static void Reset()
    {
        Names.Clear();
        Names.AddRange(Defaults);
        Warned.Clear();
        Rebuild();
    }
}
