namespace Vossamar.Platform;

/// <summary>Fixed stays where it was placed; Floating jumps to where the finger lands and goes back when it lifts.</summary>
public enum JoystickMode { Fixed, Floating }
