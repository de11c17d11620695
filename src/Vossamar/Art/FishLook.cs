using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>Everything that decides how one species is drawn. <see cref="Primary"/> colours the body, <see cref="Secondary"/> the pattern, <see cref="Accent"/> the fins.</summary>
public sealed record FishLook
{
    public FishBody Body { get; init; }
    public FishTail Tail { get; init; }
    public FishFin Dorsal { get; init; } = FishFin.Round;
    public FishFin Pelvic { get; init; } = FishFin.Round;
    /// <summary>1 is the usual eye; bigger reads cuter.</summary>
    public float EyeSize { get; init; } = 1f;
    public FishPattern Pattern { get; init; }
    public Color Primary { get; init; } = Color.FromHex("#FF7A1A");
    public Color Secondary { get; init; } = Color.White;
    public Color Accent { get; init; } = Color.FromHex("#FF9F45");
    /// <summary>Places spots and patches; two looks differing only here are the same fish with other markings.</summary>
    public int Seed { get; init; }
}
