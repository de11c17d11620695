namespace Vossamar.Platform;

/// <summary>One call of <see cref="IAudioBackend.Play"/> as <see cref="RecordingAudioBackend"/> saw it.</summary>
public readonly record struct AudioPlay(int Voice, AudioClip Clip, float Volume, float Pitch, bool Loop);
