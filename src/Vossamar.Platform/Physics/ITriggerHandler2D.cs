namespace Vossamar.Platform;

/// <summary>
/// Implemented by a component that wants to hear about trigger contacts of the colliders on its object,
/// or of the colliders of the body on its object. Implement only the calls you need.
/// </summary>
public interface ITriggerHandler2D
{
    /// <summary>The first physics step in which the two colliders overlap.</summary>
    void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Every later step while they still overlap.</summary>
    void OnTriggerStay2D(Collider2D other) { }

    /// <summary>
    /// The first step in which they no longer overlap, or the next step after the other collider left
    /// the world (disabled, deactivated or destroyed; it may then already be dead).
    /// </summary>
    void OnTriggerExit2D(Collider2D other) { }
}
