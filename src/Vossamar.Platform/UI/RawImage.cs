namespace Vossamar.Platform;

/// <summary>A picture drawn as it is over the rectangle, with a chosen part of it (<see cref="UvRect"/>) for scrolling or cropping.</summary>
public sealed class RawImage : Graphic
{
    public Sprite? Texture { get; set; }

    public UvRect UvRect { get; set; } = UvRect.Full;

    protected internal override void OnDraw(UiDrawContext context)
    {
        if (Transform is not Vossamar.Platform.RectTransform rt) return;
        context.DrawSprite(Texture, rt.Rect, UvRect, context.Tint(this, Color));
    }
}
