namespace Vossamar.Platform;

internal enum ContactPhase : byte { Enter, Stay, Exit }

/// <summary>A contact call waiting to be delivered in this step; a snapshot, so callbacks may change the world freely.</summary>
internal struct ContactEvent
{
    public ContactPhase Phase;
    public bool Trigger;
    public bool ToA, ToB;
    public Collider2D A, B;
    /// <summary>For stays: the contact must still be the same one (not ended by an earlier callback).</summary>
    public Contact? Contact;
    public int Serial;
}
