/*
 * Names the haptic kinds that Vibrations.DoHaptic passes on to GameServices.
 */
namespace Vossamar.Aquarium.Core;

public enum VibrationsHaptic
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
    Error = 3,
}
