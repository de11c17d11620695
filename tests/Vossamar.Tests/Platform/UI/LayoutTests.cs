/*
 * Checks where rectangles end up on screen: anchors and pivots, canvas scaling, reparenting,
 * copying, and the layout groups and fitters. Most tests set layout values on a rect under the
 * fixture's 540x960 root and compare GetWorldRect with a rectangle worked out by hand. Layout
 * values have y up while screen rectangles have y down, so vertical offsets change sign between
 * the two. Groups and fitters do their work during a canvas update, so those tests call
 * Canvas.ForceUpdateCanvases before reading sizes.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

[Collection("Engine")]
public class LayoutTests : IDisposable
{
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Compares field by field to three decimals, because positions go through float arithmetic and
    /// exact equality would be brittle.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }

    // anchorMin, anchorMax, pivot, anchored, size delta -> screen rect (y down) on a 540x960 canvas.
    [Theory]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 100f, 50f, 10f, 20f, 100f, 50f)] // top-left corner
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 100f, 220f, 430f, 100f, 100f)] // centred
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -5f, 5f, 40f, 30f, 495f, 925f, 40f, 30f)] // bottom-right, pivot there
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 100f, 270f, 380f, 100f, 100f)] // pivot bottom-left at centre
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 20f, -40f, 60f, 20f, 880f, 500f, 60f)] // stretched across the bottom
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 540f, 960f)] // fills the canvas
    public void Anchors_pivot_and_offsets_place_the_rect(float aminX, float aminY, float amaxX, float amaxY, float px, float py,
        float posX, float posY, float sdX, float sdY, float ex, float ey, float ew, float eh)
    {
        // Example, the bottom-right row: anchor and pivot are both that corner, so an offset of
        // (-5, 5) puts the right edge at 535 and the bottom edge at 955, which gives x 495 and y
        // 925 for 40x30. With separate anchors the size delta is added to the span between them:
        // 540 - 40 = 500 wide.
        var rt = UiObject.CreateRect("r", _f.Root);
        rt.AnchorMin = new Vector2(aminX, aminY);
        rt.AnchorMax = new Vector2(amaxX, amaxY);
        rt.Pivot = new Vector2(px, py);
        rt.SizeDelta = new Vector2(sdX, sdY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        AssertRect(new RectF(ex, ey, ew, eh), rt.GetWorldRect());
    }

    [Fact]
    public void Offsets_set_the_edges_of_a_stretched_rect()
    {
        var rt = UiObject.CreateRect("r", _f.Root);
        rt.Stretch();
        // OffsetMin moves the left and bottom edges, OffsetMax the right and top ones. So x is 10,
        // y is 40, the width 540 - 10 - 30 = 500 and the height 960 - 20 - 40 = 900.
        rt.OffsetMin = new Vector2(10, 20);
        rt.OffsetMax = new Vector2(-30, -40);
        AssertRect(new RectF(10, 40, 500, 900), rt.GetWorldRect());
        Assert.Equal(new Vector2(10, 20), rt.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.OffsetMax);
        // The anchors stay stretched, so the size delta has to make up for their 540 span for the
        // width to come out at 200.
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 200);
        Assert.Equal(200, rt.Size.X, 3);
    }

    // screen size, match -> scale factor (reference 540x960).
    [Theory]
    [InlineData(540f, 960f, 0f, 1f)]
    [InlineData(1080f, 1920f, 0.5f, 2f)]
    [InlineData(1080f, 1080f, 0f, 2f)]
    [InlineData(1080f, 1080f, 1f, 1.125f)]
    [InlineData(1080f, 1080f, 0.5f, 1.5f)]
    public void Scaler_blends_width_and_height_fit(float sw, float sh, float match, float scale)
    {
        _f.Canvas.MatchWidthOrHeight = match;
        UiScreen.Size = new Vector2(sw, sh);
        // The blend is a geometric mean, not an average: for 1080x1080 the width ratio is 2 and
        // the height ratio 1.125, and halfway between them is sqrt(2 x 1.125) = 1.5, where an
        // average would give 1.5625.
        Assert.Equal(scale, _f.Canvas.ScaleFactor, 4);
        Assert.Equal(sw / scale, _f.Canvas.Size.X, 2);
        Assert.Equal(sh / scale, _f.Canvas.Size.Y, 2);
        // A centred 100x100 box is 100 x scale on screen, still centred.
        var rt = UiObject.CreateRect("r", _f.Root);
        AssertRect(new RectF(sw / 2 - 50 * scale, sh / 2 - 50 * scale, 100 * scale, 100 * scale), rt.GetWorldRect());
    }

    [Fact]
    public void Children_follow_their_anchors_when_the_parent_resizes()
    {
        var panel = UiObject.CreateRect("panel", _f.Root);
        panel.SizeDelta = new Vector2(200, 100);
        var corner = UiObject.CreateRect("corner", panel);
        // Anchor and pivot at the parent's top right corner keep the child inside that corner at
        // any parent size.
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = new Vector2(1, 1);
        corner.SizeDelta = new Vector2(20, 20);
        // The centred panel has its right edge at 370 and its top at 430, and the child is 20
        // wide, hence x 350. After the resize the edges are at 420 and 380.
        AssertRect(new RectF(350, 430, 20, 20), corner.GetWorldRect());
        panel.SizeDelta = new Vector2(300, 200);
        AssertRect(new RectF(400, 380, 20, 20), corner.GetWorldRect());
        Assert.Equal(Vector2.Zero, corner.AnchoredPosition);
    }

    [Fact]
    public void Moving_the_transform_directly_moves_the_anchored_position()
    {
        var rt = UiObject.CreateRect("r", _f.Root);
        rt.AnchoredPosition = new Vector2(10, 10);
        // Writing the local position must feed back into the anchored one, or the next layout pass
        // would put the rect back where it was.
        rt.LocalPosition += new Vector3(0, -50, 0); // what a tween of the local position does
        Assert.Equal(new Vector2(10, -40), rt.AnchoredPosition);
        var parent = _f.Root;
        parent.GetComponent<Canvas>()!.MatchWidthOrHeight = 0; // unrelated change keeps it
        Assert.Equal(new Vector2(10, -40), rt.AnchoredPosition);
    }

    [Fact]
    public void Reparenting_with_world_position_kept_keeps_the_screen_rect()
    {
        var a = _f.Box("a", 100, 100, 200, 200);
        var b = _f.Box("b", 300, 500, 100, 100);
        var child = _f.Box("child", 120, 130, 10, 10, a.Transform);
        var before = child.GetRectTransform()!.GetWorldRect();
        // Keeping the place on screen means the anchored position is rewritten for the new parent,
        // here to (-180, 370) measured from b's top left corner.
        child.Transform.SetParent(b.Transform, true);
        AssertRect(before, child.GetRectTransform()!.GetWorldRect());
        child.Transform.SetParent(a.Transform, false); // keeps its layout values instead
        var rt = child.GetRectTransform()!;
        // The rewritten offset now counts from a's corner at (100, 100), so the rect has moved to
        // (-80, -270). Reading it from the rect keeps the check independent of those numbers.
        AssertRect(new RectF(100 + rt.AnchoredPosition.X, 100 - rt.AnchoredPosition.Y, 10, 10), rt.GetWorldRect());
    }

    [Fact]
    public void A_copied_ui_object_keeps_its_rect_and_its_own_listeners()
    {
        var img = _f.Box("button", 10, 20, 100, 40);
        var button = img.GameObject.AddComponent<Button>();
        int originalClicks = 0, copyClicks = 0;
        button.OnClick.AddListener(() => originalClicks++);
        var label = UiObject.Create<Text>("label", img.Transform);
        label.Value = "Buy";
        var copy = EngineObject.Instantiate(img.GameObject, _f.Root);
        var copyRt = copy.GetRectTransform();
        Assert.NotNull(copyRt);
        AssertRect(img.GetRectTransform()!.GetWorldRect(), copyRt!.GetWorldRect());
        var copyButton = copy.GetComponent<Button>()!;
        copyButton.OnClick.AddListener(() => copyClicks++);
        // The listener lists are separate after the copy: the one added to the copy does not run
        // here.
        button.Click();
        Assert.Equal((1, 0), (originalClicks, copyClicks));
        copyButton.Click();
        Assert.Equal((2, 1), (originalClicks, copyClicks)); // the copy took the original's listener with it
        // References within the copied tree point to the copy's own components, not back to the
        // original's.
        Assert.Same(copyButton.TargetGraphic, copy.GetComponent<Image>());
        Assert.Equal("Buy", copy.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Vertical_group_stacks_rows_and_the_fitter_grows_the_content()
    {
        var content = UiObject.CreateRect("content", _f.Root);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        // The pivot at the top makes the content grow downwards, so its rows keep their places
        // when the fitter changes the height.
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 10);
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 5;
        // The order is left, right, top, bottom, as the expected rectangles show: rows start at y
        // 20 and 30 is left under the last one.
        group.Padding = new RectPadding(10, 10, 20, 30);
        content.GameObject.AddComponent<ContentSizeFitter>();
        for (int i = 0; i < 3; i++)
        {
            var row = UiObject.CreateRect("row" + i, content);
            // The heights 40, 50 and 60 are kept, while the width of 50 is replaced by the room
            // inside the padding, 540 - 20 = 520.
            row.SizeDelta = new Vector2(50, 40 + i * 10);
        }
        // An inactive child takes up neither height nor spacing; otherwise the total below would
        // be larger than 210.
        var hidden = UiObject.CreateRect("hidden", content);
        hidden.GameObject.SetActive(false);
        Canvas.ForceUpdateCanvases();
        // 20 + 40 + 5 + 50 + 5 + 60 + 30
        Assert.Equal(210, content.Size.Y, 3);
        AssertRect(new RectF(10, 20, 520, 40), content.GetChild(0).GameObject.GetRectTransform()!.GetWorldRect());
        // 20 of padding, 40 for the first row and 5 of spacing give y 65.
        AssertRect(new RectF(10, 65, 520, 50), content.GetChild(1).GameObject.GetRectTransform()!.GetWorldRect());
        AssertRect(new RectF(10, 120, 520, 60), content.GetChild(2).GameObject.GetRectTransform()!.GetWorldRect());
    }

    [Fact]
    public void Grid_fills_rows_from_the_top_left()
    {
        var grid = UiObject.CreateRect("grid", _f.Root);
        // Three cells and two gaps need 320 of the 330 width; a fourth cell would need 430 and so
        // wraps.
        grid.SizeDelta = new Vector2(330, 400);
        var g = grid.GameObject.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(100, 80);
        g.Spacing = new Vector2(10, 10);
        for (int i = 0; i < 4; i++) UiObject.CreateRect("c" + i, grid);
        Canvas.ForceUpdateCanvases();
        var origin = grid.GetWorldRect();
        var fourth = grid.GetChild(3).GameObject.GetRectTransform()!.GetWorldRect();
        AssertRect(new RectF(origin.X, origin.Y + 90, 100, 80), fourth); // three fit in a row, the fourth starts the next
        var third = grid.GetChild(2).GameObject.GetRectTransform()!.GetWorldRect();
        // Two cells and two gaps lie before the third: 2 x (100 + 10) = 220.
        AssertRect(new RectF(origin.X + 220, origin.Y, 100, 80), third);
        // Two rows and the gap between them: 80 + 10 + 80. It follows from the cells, not from the
        // rect's own height of 400.
        Assert.Equal(170, g.PreferredHeight, 3);
    }

    [Fact]
    public void Wrapped_text_reports_its_height_to_a_fitter()
    {
        var label = UiObject.Create<Text>("label", _f.Root);
        var rt = label.GetRectTransform()!;
        // The width of 100 decides where the text wraps; the height of 10 is only a start value
        // for the fitter to replace.
        rt.SizeDelta = new Vector2(100, 10);
        label.FontSize = 20; // 10 px a character with the test backend
        label.Value = "aaaa bbbb cccc";
        label.GameObject.AddComponent<ContentSizeFitter>();
        Canvas.ForceUpdateCanvases();
        Assert.Equal(2, label.LineCount); // "aaaa bbbb" is 90 wide, "cccc" wraps
        // Two lines at 1.2 times the font size of 20 make 48. The fitter is left at its defaults
        // and does not touch the width, or the text would no longer wrap.
        Assert.Equal(2 * 20 * 1.2f, rt.Size.Y, 3);
    }
}
