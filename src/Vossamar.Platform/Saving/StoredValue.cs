/*
 * Tags each saved value with its kind, so one dictionary can hold all three types; just the field
 * named by Kind is meaningful.
 */
namespace Vossamar.Platform;

internal enum StoredKind
{
    /// <summary>
    /// Saved in the store's type column, so renumbering changes how existing rows load.
    /// </summary>
    Int = 0,
    Float = 1,
    String = 2,
}

/// <summary>One typed value as both stores keep it.</summary>
internal readonly struct StoredValue
{
    public readonly StoredKind Kind;
    public readonly int Int;
    public readonly float Float;
    public readonly string? String;

    private StoredValue(StoredKind kind, int i, float f, string? s)
    {
        Kind = kind;
        Int = i;
        Float = f;
        String = s;
    }

    public static StoredValue Of(int value) => new(StoredKind.Int, value, 0, null);

    public static StoredValue Of(float value) => new(StoredKind.Float, 0, value, null);

    public static StoredValue Of(string? value) => new(StoredKind.String, 0, 0, value ?? string.Empty);
}
