namespace Vossamar.Platform;

/// <summary>
/// The names of the 32 object layers. Layer 0 is "Default" and layer 5 is "UI"; the game names the
/// others it uses at start-up.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;
    private static readonly string[] Names = new string[Count];

    static Layers()
    {
        SetDefaults();
        Engine.RegisterStaticReset(SetDefaults);
    }

    /// <summary>Names a layer; an empty or null name clears it. Out-of-range layers are logged and ignored.</summary>
    public static void Set(int layer, string? name)
    {
        if ((uint)layer >= Count)
        {
            Log.Warning($"Layer {layer} is out of range");
            return;
        }
        Names[layer] = name ?? "";
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string NameOf(int layer) => (uint)layer < Count ? Names[layer] : "";

    /// <summary>The layer with this name, or -1.</summary>
    public static int IndexOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (int i = 0; i < Count; i++)
            if (Names[i] == name) return i;
        return -1;
    }

    private static void SetDefaults()
    {
        Array.Fill(Names, "");
        Names[Default] = "Default";
        Names[UI] = "UI";
    }
}
