namespace Vossamar.Platform;

/// <summary>
/// A call at a time of a clip: its callback when it has one, otherwise the method of that name on
/// the player's object (the way clips made for a template call its own behaviour).
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string name, Action? callback = null) { Time = time; Name = name ?? ""; Callback = callback; }

    public float Time { get; }

    public string Name { get; }

    public Action? Callback { get; }
}
