/*
 * Holds fixed Euler angles for eight directions as shared read-only values.
 */
using System.Numerics;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Preset facings, in Euler degrees, kept for the fish templates.</summary>
public class MoveDir
{
    public static readonly Vector3 Right = new(0, 90, 90);
    public static readonly Vector3 Left = new(0, 90, -90);
    public static readonly Vector3 Forward = new(0, 0, 0);
    public static readonly Vector3 Back = new(0, -180, 0);
    public static readonly Vector3 UpRight = new(45, 90, 90);
    public static readonly Vector3 DownRight = new(-45, 90, 90);
    /// <summary>
    /// The left diagonals have their own yaw and roll, so they cannot be derived by flipping signs
    /// on the right ones.
    /// </summary>
    public static readonly Vector3 UpLeft = new(45, 45, 245);
    public static readonly Vector3 DownLeft = new(-30, 30, 300);
}
