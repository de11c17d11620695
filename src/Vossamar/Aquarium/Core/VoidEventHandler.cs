namespace Vossamar.Aquarium.Core;

/// <summary>A callback without arguments or result: countdown events and rewarded-video results.</summary>
public delegate void VoidEventHandler();
