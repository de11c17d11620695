namespace Vossamar.Platform;

/// <summary>One pair of colliders that overlapped in the last step. Pooled; <see cref="Serial"/> changes on reuse.</summary>
internal sealed class Contact
{
    public Collider2D A = null!, B = null!;
    public bool Trigger;
    public int SeenStep, BornStep;
    public int Serial;
    public long Key;
}
