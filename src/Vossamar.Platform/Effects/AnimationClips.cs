namespace Vossamar.Platform;

/// <summary>The clips popups and badges use everywhere, made fresh on each call.</summary>
public static class AnimationClips
{
    public const float DefaultDuration = 0.25f;

    /// <summary>"Show": switches the object on, pops its scale 0.8 → 1.05 → 1 and fades it in.</summary>
    public static AnimationClip Show(float duration = DefaultDuration) =>
        new AnimationClip("Show", duration)
            .Active(0, true)
            .Scale(0, 0.8f, KeyInterpolation.EaseOut)
            .Scale(duration * 0.6f, 1.05f, KeyInterpolation.EaseInOut)
            .Scale(duration, 1f)
            .Alpha(0, 0f, KeyInterpolation.EaseOut)
            .Alpha(duration, 1f);

    /// <summary>"Hide": swells a little, shrinks to 0.8 and fades out; the object stays on (the owner decides at the end).</summary>
    public static AnimationClip Hide(float duration = DefaultDuration) =>
        new AnimationClip("Hide", duration)
            .Scale(0, 1f, KeyInterpolation.EaseOut)
            .Scale(duration * 0.3f, 1.05f, KeyInterpolation.EaseIn)
            .Scale(duration, 0.8f)
            .Alpha(0, 1f, KeyInterpolation.EaseIn)
            .Alpha(duration, 0f);

    public static AnimationClip FadeIn(float duration = DefaultDuration) =>
        new AnimationClip("FadeIn", duration).Alpha(0, 0f).Alpha(duration, 1f);

    public static AnimationClip FadeOut(float duration = DefaultDuration) =>
        new AnimationClip("FadeOut", duration).Alpha(0, 1f).Alpha(duration, 0f);
}
