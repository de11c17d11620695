using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>Where the parts of one silhouette go, in the fish's 128-unit design square.</summary>
internal sealed class FishGeometry
{
    public required Shape Body { get; init; }
    public float CenterY { get; init; } = 64f;
    /// <summary>Where the tail joins, and how big it is; no tail when <see cref="TailSize"/> is zero.</summary>
    public Vector2 TailBase { get; init; }
    public float TailSize { get; init; }
    /// <summary>Back fin base, front (right) and rear (left) ends.</summary>
    public Vector2 DorsalFront { get; init; }
    public Vector2 DorsalRear { get; init; }
    public float DorsalHeight { get; init; }
    public Vector2 PelvicFront { get; init; }
    public Vector2 PelvicRear { get; init; }
    public float PelvicHeight { get; init; }
    public Vector2 Pectoral { get; init; }
    public float PectoralSize { get; init; } = 12f;
    public Vector2 Eye { get; init; }
    public float EyeRadius { get; init; } = 9f;
    public Vector2 Mouth { get; init; }
    /// <summary>The fin choices are ignored and these silhouette-specific fins drawn instead (angelfish sails, eel ribbon).</summary>
    public bool OwnFins { get; init; }
    public bool HasPectoral { get; init; } = true;
    public bool HasGill { get; init; } = true;
}
