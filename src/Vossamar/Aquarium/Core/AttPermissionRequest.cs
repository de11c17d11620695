using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Tracking permission request; the desktop has none to ask for.</summary>
public sealed class AttPermissionRequest : Component
{
}
