using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Marks a fish template's present look; it has no behaviour of its own.</summary>
public class FishPresent : Component
{
}
