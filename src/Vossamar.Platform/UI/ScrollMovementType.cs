namespace Vossamar.Platform;

/// <summary>What happens at the ends of a scroll view: nothing stops the content, it springs back, or it stops hard.</summary>
public enum ScrollMovementType { Unrestricted, Elastic, Clamped }
