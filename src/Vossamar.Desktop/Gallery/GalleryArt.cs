/*
 * Draws the gallery's own control sprites in code, each on the first read of its property, and
 * keeps it in a static field for later reads. Shapes, gradients and borders are given in the
 * pixels of the sprite's own canvas, so changing a canvas size means changing the numbers inside
 * it too. Pieces with a Border are meant to be stretched with their corners kept, and the others
 * are drawn whole. The two fill sprites are nearly white because their colour comes from the Image
 * that shows them.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Desktop.Gallery;

/// <summary>Control pieces the gallery needs that the game's art kit does not draw: check box, slider knob, stick and dash button.</summary>
internal static class GalleryArt
{
    /// <summary>
    /// Shared by the strokes and, at lower alpha, by the soft shadows, so a change here shows in
    /// most of the controls.
    /// </summary>
    private static readonly Color Outline = Color.FromHex("#22263F");
    /// <summary>
    /// Null until the matching property is first read. Callers then share one instance, and nothing
    /// here resets it. Each back and fill pair uses one canvas size so that the two line up when
    /// laid over each other: the ring's band, radius 41 to 55, runs between the track's hub at 36
    /// and its rim at 60.
    /// </summary>
    private static Sprite? _box, _knob, _stickBase, _stickKnob, _dash, _field, _row, _ringBack, _ringFill, _vBack, _vFill;

    /// <summary>
    /// The rounded corners end at pixel 18 (start 4 plus radius 14), inside the 20 pixel border, so
    /// slicing does not stretch them.
    /// </summary>
    public static Sprite CheckBox => _box ??= new SpriteBuilder("gallery/check-box", 64, 64)
        .Border(20, 20, 20, 20)
        .Fill(Shape.RoundedRect(4, 4, 56, 56, 14), Paint.Vertical(4, 60, Color.White, Color.FromHex("#DDE6F2")), new Stroke(Outline, 3.5f),
            new SoftShadow(new Vector2(0, 3), 4, Outline.WithAlpha(0.35f)))
        .Build();

    /// <summary>
    /// The circle spans 8 to 56, the same range as its gradient. The 8 pixels left around it hold
    /// the outline and the shadow.
    /// </summary>
    public static Sprite Knob => _knob ??= new SpriteBuilder("gallery/knob", 64, 64)
        .Fill(Shape.Circle(32, 32, 24), Paint.Vertical(8, 56, Color.White, Color.FromHex("#C9D4E4")), new Stroke(Outline, 3.5f),
            new SoftShadow(new Vector2(0, 3), 4, Outline.WithAlpha(0.4f)))
        .Fill(Shape.Ellipse(32, 22, 12, 6), Color.White.WithAlpha(0.8f))
        .Build();

    /// <summary>
    /// The fill is see-through and grows denser from 0.35 alpha at the centre to 0.7 at the rim, so
    /// the page stays visible under the stick. Radius 74 leaves 6 pixels for the 4 pixel stroke.
    /// </summary>
    public static Sprite StickBase => _stickBase ??= new SpriteBuilder("gallery/stick-base", 160, 160)
        .Fill(Shape.Circle(80, 80, 74), Paint.Radial(new Vector2(80, 80), 74, Color.FromHex("#1B2A5A").WithAlpha(0.35f), Color.FromHex("#1B2A5A").WithAlpha(0.7f)),
            new Stroke(Color.White.WithAlpha(0.75f), 4f))
        .Stroke(Shape.Circle(80, 80, 48), Color.White.WithAlpha(0.25f), 2f)
        .Build();

    public static Sprite StickKnob => _stickKnob ??= new SpriteBuilder("gallery/stick-knob", 96, 96)
        .Fill(Shape.Circle(48, 48, 40), Paint.Vertical(8, 88, Color.FromHex("#7FD3FF"), Color.FromHex("#1F78D1")), new Stroke(Outline, 4f),
            new SoftShadow(new Vector2(0, 4), 6, Outline.WithAlpha(0.45f)))
        .Fill(Shape.Ellipse(48, 30, 22, 10), Color.White.WithAlpha(0.45f))
        .Build();

    /// <summary>
    /// Two discs make a raised button, and their order matters. The darker one goes first and
    /// reaches down to 122; the lighter face drawn over it ends at 114, which leaves an 8 pixel
    /// edge below. Swapping them would hide most of the face.
    /// </summary>
    public static Sprite DashButton => _dash ??= new SpriteBuilder("gallery/dash", 128, 128)
        .Fill(Shape.Circle(64, 66, 56), Color.FromHex("#C9610B"), new Stroke(Outline, 4f), new SoftShadow(new Vector2(0, 4), 6, Outline.WithAlpha(0.4f)))
        .Fill(Shape.Circle(64, 60, 54), Paint.Vertical(6, 114, Color.FromHex("#FFD27A"), Color.FromHex("#FF9A1F")), new Stroke(Outline, 4f))
        .Fill(Shape.Ellipse(64, 34, 34, 14), Color.White.WithAlpha(0.45f))
        .Build();

    /// <summary>The text field's well: white with an inner shade and a rounded outline.</summary>
    public static Sprite Field => _field ??= new SpriteBuilder("gallery/field", 96, 64)
        .Border(22, 22, 22, 22)
        .Fill(Shape.RoundedRect(3, 3, 90, 58, 18), Color.White, new Stroke(Color.FromHex("#6B7894"), 3f))
        .Fill(Shape.RoundedRect(6, 6, 84, 10, 5), Color.FromHex("#1B2A5A").WithAlpha(0.08f))
        .Build();

    /// <summary>A list row: a soft white card.</summary>
    public static Sprite Row => _row ??= new SpriteBuilder("gallery/row", 64, 48)
        .Border(16, 16, 16, 16)
        .Fill(Shape.RoundedRect(2, 2, 60, 44, 14), Color.White.WithAlpha(0.92f), new Stroke(Color.FromHex("#E0B56E"), 2f))
        .Build();

    /// <summary>The dark track a round progress fill runs in.</summary>
    public static Sprite RingBack => _ringBack ??= new SpriteBuilder("gallery/ring-back", 128, 128)
        .Fill(Shape.Circle(64, 64, 60), Color.FromHex("#1E2440"), new Stroke(Outline, 3f))
        .Fill(Shape.Circle(64, 64, 36), Color.FromHex("#39426A"))
        .Build();

    /// <summary>A thick ring the round fill draws, in white so any colour can tint it.</summary>
    public static Sprite RingFill => _ringFill ??= new SpriteBuilder("gallery/ring-fill", 128, 128)
        .Fill(Shape.Circle(64, 64, 55).WithHole(Shape.Circle(64, 64, 41)), Color.White)
        .Build();

    /// <summary>A standing bar's track.</summary>
    public static Sprite VerticalBack => _vBack ??= new SpriteBuilder("gallery/vbar-back", 40, 128)
        .Border(18, 18, 18, 18)
        .Fill(Shape.RoundedRect(3, 3, 34, 122, 17), Paint.Linear(new Vector2(3, 0), new Vector2(37, 0), Color.FromHex("#1E2440"), Color.FromHex("#39426A")),
            new Stroke(Outline, 2.5f))
        .Build();

    /// <summary>A standing bar's fill, lit from the left, in white so any colour can tint it.</summary>
    public static Sprite VerticalFill => _vFill ??= new SpriteBuilder("gallery/vbar-fill", 40, 128)
        .Fill(Shape.RoundedRect(7, 7, 26, 114, 13), Paint.Linear(new Vector2(7, 0), new Vector2(33, 0), Color.White, Color.FromHex("#C8C8C8")))
        .Fill(Shape.RoundedRect(10, 12, 7, 104, 3.5f), Color.White.WithAlpha(0.6f))
        .Build();
}
