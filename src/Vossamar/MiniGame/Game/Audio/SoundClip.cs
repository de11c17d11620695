namespace Vossamar.MiniGame.Game.Audio;

/// <summary>
/// A sound the arena can play, by name and length. Stands in for the engine's synthesised clip
/// until the arena plays through the sound device.
/// </summary>
public sealed class SoundClip
{
    public SoundClip(string name, float length, bool loop = false)
    {
        Name = name ?? "";
        Length = length > 0 && float.IsFinite(length) ? length : 0f;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds the clip lasts at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Made to repeat seamlessly (music).</summary>
    public bool Loop { get; }

    public override string ToString() => Name;
}
