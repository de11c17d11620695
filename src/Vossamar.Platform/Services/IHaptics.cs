namespace Vossamar.Platform;

/// <summary>Preset haptic patterns: light, medium and heavy impacts and a failure buzz.</summary>
public interface IHaptics
{
    void Play(HapticKind kind);
}
