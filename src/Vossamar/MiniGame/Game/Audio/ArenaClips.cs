using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Audio;

/// <summary>
/// The arena's clips by name, made once and kept. Until the arena plays through the synthesiser,
/// a clip is a named stand-in of a typical length, so everything that asks "is it still playing?"
/// gets a sensible answer.
/// </summary>
public static class ArenaClips
{
    private const float EffectLength = 0.6f;
    private const float MusicLength = 32f;
    private static readonly Dictionary<string, SoundClip> s_cache = new(StringComparer.Ordinal);

    static ArenaClips() => Engine.RegisterStaticReset(s_cache.Clear);

    /// <summary>The clip named <paramref name="name"/>; null for an empty name.</summary>
    public static SoundClip? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (s_cache.TryGetValue(name, out var clip)) return clip;
        bool music = name.Contains("Music", StringComparison.Ordinal);
        clip = new SoundClip(name, music ? MusicLength : EffectLength, music);
        s_cache.Add(name, clip);
        return clip;
    }
}
