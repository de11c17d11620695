namespace Vossamar.Platform;

/// <summary>
/// Implemented by a component that wants to hear about solid (non-trigger) contacts, which need a
/// <see cref="Rigidbody2D"/> on at least one side. Same timing as <see cref="ITriggerHandler2D"/>.
/// </summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collision2D collision) { }

    void OnCollisionStay2D(Collision2D collision) { }

    void OnCollisionExit2D(Collision2D collision) { }
}
