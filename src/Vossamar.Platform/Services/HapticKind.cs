/*
 * Names the haptic patterns; RecordingHaptics uses their values as indexes into four counters.
 */
namespace Vossamar.Platform;

public enum HapticKind
{
    Light,
    Medium,
    Heavy,
    Failure,
}
