using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>The cross-promotion client; it lives on the "Main" object.</summary>
public class AICrossPlatform : Component
{
}
