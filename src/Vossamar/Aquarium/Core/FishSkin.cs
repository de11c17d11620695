/*
 * Animates the colours of four sprite layers, and the drop into place, with tweens. Each colour
 * tween is registered on its renderer, so killing a renderer's tweens ends the effect that was
 * running on it. The level-up effect also uses four twin renderers, which take over the old look
 * while the main layers fade in. Highlight and UnHighlight work as a pair through
 * savedFisherColor: the first stores the colour, the second returns to it. The helpers skip a
 * layer that is missing or no longer alive.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The layered look of a fish and four presentation effects the fish's own animations may use: dropping
/// into place, a level-up cross-fade, and dimming while it is being moved.
/// </summary>
public sealed class FishSkin : Component
{
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    public SpriteRenderer? background;
    public SpriteRenderer? fisher;
    public SpriteRenderer? highlight;
    public SpriteRenderer? foreground;
    public SpriteRenderer? background_animated;
    public SpriteRenderer? fisher_animated;
    public SpriteRenderer? highlight_animated;
    public SpriteRenderer? foreground_animated;

    /// <summary>
    /// Stays white until Highlight has stored a colour.
    /// </summary>
    private Color savedFisherColor = Color.White;

    /// <summary>Drops from 2 units above into place with a bounce, fading in.</summary>
    public void PlaceAnimation()
    {
        var t = Transform;
        var rest = t.LocalPosition;
        // The start is local height 2, not rest.Y + 2, so the drop is 2 units long when the
        // resting height is 0.
        t.LocalPosition = new Vector3(rest.X, 2f, rest.Z);
        // The target is this component, not a renderer, so KillMain and KillAll leave the drop
        // running.
        t.TweenLocalMove(rest, 0.5f).SetEase(Ease.OutBounce).SetTarget(this);
        FadeIn(background, 0.25f);
        FadeIn(fisher, 0.25f);
        FadeIn(highlight, 0.25f);
        FadeIn(foreground, 0.25f);
    }

    /// <summary>The new look fades in over the old one, which the twins hold, in 1 s.</summary>
    public void LevelUpAnimation()
    {
        // The twins must copy before the main layers are cleared, or they would take over
        // transparent colours. They take the sprites shown at this moment, so new sprites have to
        // be set after this call for two looks to cross.
        CopyTo(background, background_animated, Color.White);
        CopyTo(fisher, fisher_animated, fisher != null ? fisher.Color : Color.White);
        CopyTo(highlight, highlight_animated, Color.White);
        CopyTo(foreground, foreground_animated, Color.White);
        SetColor(background, Clear);
        SetColor(fisher, Clear);
        SetColor(highlight, Clear);
        SetColor(foreground, Clear);
        // Earlier tweens are dropped without completing, as jumping to their end values would
        // overwrite the clear colours just set.
        KillAll(false);
        FadeTo(background, 1f, 1f);
        FadeTo(fisher, 1f, 1f);
        FadeTo(highlight, 1f, 1f);
        FadeTo(foreground, 1f, 1f);
        FadeTo(background_animated, 0f, 1f);
        FadeTo(fisher_animated, 0f, 1f);
        FadeTo(highlight_animated, 0f, 1f);
        FadeTo(foreground_animated, 0f, 1f);
    }

    /// <summary>Darkens the fish while it is being moved.</summary>
    public void Highlight()
    {
        // Running tweens are completed first, so the colour saved next is a settled one and not a
        // step of a fade.
        KillMain(true);
        if (fisher != null) savedFisherColor = fisher.Color;
        TintTo(background, Dim, 0.25f);
        TintTo(highlight, Dim, 0.25f);
        TintTo(foreground, Dim, 0.25f);
        // The fisher layer darkens relative to its own colour, 0.9 becoming 0.7, while the other
        // layers go to one fixed grey.
        var dark = new Color(savedFisherColor.R - 0.2f, savedFisherColor.G - 0.2f, savedFisherColor.B - 0.2f, savedFisherColor.A);
        TintTo(fisher, dark, 0.25f);
    }

    public void UnHighlight()
    {
        KillMain(true);
        TintTo(background, Color.White, 0.25f);
        TintTo(highlight, Color.White, 0.25f);
        TintTo(foreground, Color.White, 0.25f);
        TintTo(fisher, savedFisherColor, 0.25f);
    }

    private void KillMain(bool complete)
    {
        Kill(background, complete);
        Kill(fisher, complete);
        Kill(highlight, complete);
        Kill(foreground, complete);
    }

    private void KillAll(bool complete)
    {
        KillMain(complete);
        Kill(background_animated, complete);
        Kill(fisher_animated, complete);
        Kill(highlight_animated, complete);
        Kill(foreground_animated, complete);
    }

    private static void Kill(SpriteRenderer? r, bool complete)
    {
        if (r.IsAlive()) Tweens.Kill(r, complete);
    }

    private static void CopyTo(SpriteRenderer? from, SpriteRenderer? to, Color color)
    {
        if (!to.IsAlive()) return;
        // A missing source empties the twin, so no picture from an earlier level-up reappears.
        to.Sprite = from.IsAlive() ? from.Sprite : null;
        to.Color = color;
    }

    private static void SetColor(SpriteRenderer? r, Color c)
    {
        if (r.IsAlive()) r.Color = c;
    }

    private static void FadeIn(SpriteRenderer? r, float duration)
    {
        if (!r.IsAlive()) return;
        r.Color = r.Color.WithAlpha(0f);
        FadeTo(r, 1f, duration);
    }

    private static void FadeTo(SpriteRenderer? r, float alpha, float duration)
    {
        if (!r.IsAlive()) return;
        // The target keeps the colour held at the time of the call, so only the alpha moves; a
        // colour to keep has to be set before this.
        var to = r.Color.WithAlpha(alpha);
        Tweens.To(() => r.Color, c => r.Color = c, to, duration, r);
    }

    private static void TintTo(SpriteRenderer? r, Color to, float duration)
    {
        // Unlike FadeTo this moves all four channels, so a half-transparent layer also ends at the
        // alpha of the target.
        if (!r.IsAlive()) return;
        Tweens.To(() => r.Color, c => r.Color = c, to, duration, r);
    }
}
