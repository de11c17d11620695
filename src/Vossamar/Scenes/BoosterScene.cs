using System.Numerics;
using Vossamar.Art;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The boosters' share of the aquarium scene: the effects over the tank, the draining icons under the top bar and
/// the reload popup. The use buttons and upgrade rows live in the bottom menu (<see cref="BoosterPage"/>).
/// </summary>
public static class BoosterScene
{
    public const int HudSortOrder = 5;
    public const int PopupSortOrder = 30;

    private static readonly Color FoodGold = Tint.Hex("#FFD23F");
    private static readonly Color WaterBlue = Tint.Hex("#5EC8FF");

    public static void Build()
    {
        BuildEffects();
        var hud = UiObject.CreateCanvas("BoosterHud", HudSortOrder, Screen.PortraitReference);
        BuildIcons(hud);
        var popups = UiObject.CreateCanvas("BoosterPopupCanvas", PopupSortOrder, Screen.PortraitReference);
        BuildPopup(popups);
    }

    // ---- over the tank ----

    private static void BuildEffects()
    {
        var root = new GameObject("BoosterEffects");
        var effects = root.AddComponent<BoosterEffects>();
        float halfWidth = AquariumScene.ViewHalfHeight * 540f / 960f;
        float halfHeight = AquariumScene.ViewHalfHeight;

        effects.shineFog = Fog(root, "shineFog", FoodGold, halfWidth, halfHeight);
        effects.wateringFog = Fog(root, "wateringFog", WaterBlue, halfWidth, halfHeight);

        var shine = Emitter(root, "shine", BoosterArt.Twinkle(), 60, new Vector3(0f, -0.5f, 0f));
        var s = shine.Simulation;
        s.Loop = true;
        s.RateOverTime = 14f;
        s.EmitRadius = halfWidth;
        s.StartLifetime = new FloatRange(1.2f, 2f);
        s.StartSpeed = new FloatRange(0.2f, 0.6f);
        s.StartSize = new FloatRange(0.15f, 0.35f);
        s.SpreadAngle = 180f;
        s.StartColor = FoodGold;
        effects.shine = shine;

        var water = Emitter(root, "watering", BoosterArt.WaterDrop(), 80, new Vector3(0f, halfHeight - 1.6f, 0f));
        var w = water.Simulation;
        w.Loop = true;
        w.RateOverTime = 30f;
        w.EmitRadius = halfWidth;
        w.EmitAngle = -90f;
        w.SpreadAngle = 10f;
        w.StartLifetime = new FloatRange(1.4f, 2.2f);
        w.StartSpeed = new FloatRange(2.5f, 4f);
        w.StartSize = new FloatRange(0.15f, 0.28f);
        w.Gravity = new Vector2(0f, -2f);
        effects.watering = water;

        effects.repellant = Burst(root, "repellant", ArtKit.Coin(), 24, 0.3f, 0.5f, new FloatRange(3f, 6f));
        effects.repellant2 = Burst(root, "repellant2", BoosterArt.Twinkle(), 30, 0.2f, 0.4f, new FloatRange(1.5f, 4f));
    }

    private static SpriteRenderer Fog(GameObject root, string name, Color color, float halfWidth, float halfHeight)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var sprite = BoosterArt.Glow(color);
        go.Transform.LocalScale = new Vector3(halfWidth * 3.2f / sprite.WorldSize.X, halfHeight * 2.6f / sprite.WorldSize.Y, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayerName = "Foreground";
        r.SortingOrder = 40;
        r.Alpha = 0f;
        return r;
    }

    private static ParticleEmitter Emitter(GameObject root, string name, Sprite sprite, int max, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = at;
        var e = go.AddComponent<ParticleEmitter>();
        e.Sprite = sprite;
        e.PlayOnAwake = false;
        e.SimulationSpace = ParticleSimulationSpace.World;
        e.SortingLayerName = "Foreground";
        e.SortingOrder = 41;
        e.Simulation.MaxParticles = max;
        e.Simulation.EndColor = new Color(1f, 1f, 1f, 0f);
        return e;
    }

    private static ParticleEmitter Burst(GameObject root, string name, Sprite sprite, int count, float minSize, float maxSize, FloatRange speed)
    {
        var e = Emitter(root, name, sprite, count, Vector3.Zero);
        var s = e.Simulation;
        s.Loop = false;
        s.Duration = 1.2f;
        s.RateOverTime = 0f;
        s.Bursts.Add(new ParticleBurst(0f, count));
        s.SpreadAngle = 180f;
        s.StartLifetime = new FloatRange(0.8f, 1.2f);
        s.StartSpeed = speed;
        s.StartSize = new FloatRange(minSize, maxSize);
        s.Gravity = new Vector2(0f, -4f);
        s.Damping = 1.5f;
        return e;
    }

    // ---- the draining icons ----

    private static void BuildIcons(Canvas hud)
    {
        var bar = UiObject.CreateRect("BoosterIcons", hud.Transform);
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = new Vector2(0f, 1f);
        bar.SizeDelta = new Vector2(150f, 64f);
        bar.AnchoredPosition = new Vector2(12f, -112f);
        var icons = bar.GameObject.AddComponent<BoosterIcons>();
        icons.UICanvas = hud;
        icons.iconFertilizer = DrainIcon(bar, "fertilizer", BoosterArt.FishFood(), 0f, out icons.fertilizerRect);
        icons.iconWatering = DrainIcon(bar, "watering", BoosterArt.WateringCan(), 70f, out icons.wateringRect);
    }

    private static Image DrainIcon(RectTransform bar, string name, Sprite sprite, float x, out RectTransform? rect)
    {
        var icon = UiObject.Create<Image>(name, bar);
        var rt = icon.GetRectTransform()!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0f, 1f);
        rt.SizeDelta = new Vector2(60f, 60f);
        rt.AnchoredPosition = new Vector2(x, 0f);
        icon.Sprite = sprite;
        icon.Type = ImageType.Filled;
        icon.FillMethod = FillMethod.Radial360;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        rect = rt;
        return icon;
    }

    // ---- the reload popup ----

    private static void BuildPopup(Canvas canvas)
    {
        var shadow = UiObject.Create<Image>("shadow", canvas.Transform);
        shadow.GetRectTransform()!.Stretch();
        shadow.Color = new Color(0f, 0f, 0f, 0f);
        shadow.Enabled = false;

        var root = UiObject.CreateRect("BoosterActivatorPopup", canvas.Transform);
        root.Stretch();
        var popup = root.GameObject.AddComponent<BoosterActivatorPopup>();
        popup.shadow = shadow;

        var panel = UiObject.Create<Image>("panel", root);
        Place(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440f, 380f));
        panel.Sprite = ArtKit.Panel();
        panel.Type = ImageType.Sliced;
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        popup.popup = group;

        var icon = UiObject.Create<Image>("icon", panel.Transform);
        Place(icon, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(84f, 84f));
        icon.Sprite = BoosterArt.Reload();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var title = Label(panel.Transform, "title", 30f, Tint.Hex("#6B3F12"));
        Place(title, new Vector2(0.5f, 1f), new Vector2(0f, -114f), new Vector2(380f, 42f));
        title.Value = BoosterTexts.ReloadTitle;
        var message = Label(panel.Transform, "message", 20f, Tint.Hex("#22263F"));
        Place(message, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(380f, 56f));
        message.WordWrap = true;
        message.Value = BoosterTexts.ReloadMessage;

        var video = Button(panel.Transform, "videoBtn", ArtKit.Button(ButtonColor.Orange), new Vector2(-100f, 56f));
        popup.bottomBackground = video.GetComponent<Image>();
        popup.available = ArtKit.Button(ButtonColor.Orange);
        popup.notAvailable = ArtKit.Button(ButtonColor.Grey);
        video.OnClick.AddListener(() => popup.Use(BoosterActivatorPopup.WayVideo));
        ButtonContent(video.Transform, BoosterArt.Video(), BoosterTexts.Watch);

        var gem = Button(panel.Transform, "gemBtn", ArtKit.Button(ButtonColor.Blue), new Vector2(100f, 56f));
        popup.gemBtn = gem.GameObject;
        gem.OnClick.AddListener(() => popup.Use(BoosterActivatorPopup.WayCrystals));
        ButtonContent(gem.Transform, ArtKit.Crystal(), Markets_HCMultiply.amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var close = UiObject.Create<Image>("close", panel.Transform);
        Place(close, new Vector2(1f, 1f), new Vector2(14f, 14f), new Vector2(64f, 64f));
        close.Sprite = ArtKit.Close();
        close.PreserveAspect = true;
        close.GameObject.AddComponent<Button>().OnClick.AddListener(popup.close);

        panel.GameObject.SetActive(false);
    }

    private static Button Button(Transform parent, string name, Sprite sprite, Vector2 at)
    {
        var image = UiObject.Create<Image>(name, parent);
        Place(image, new Vector2(0.5f, 0f), at, new Vector2(180f, 76f));
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.95f;
        return button;
    }

    private static void ButtonContent(Transform button, Sprite icon, string text)
    {
        var picture = UiObject.Create<Image>("icon", button);
        Place(picture, new Vector2(0f, 0.5f), new Vector2(36f, 4f), new Vector2(48f, 48f));
        picture.Sprite = icon;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var label = Label(button, "label", 26f, Color.White);
        Place(label, new Vector2(0.5f, 0.5f), new Vector2(26f, 4f), new Vector2(110f, 50f));
        label.Value = text;
    }

    private static Text Label(Transform parent, string name, float size, Color color)
    {
        var text = UiObject.Create<Text>(name, parent);
        text.FontSize = size;
        text.Color = color;
        text.Alignment = UiAlignment.MiddleCenter;
        text.BestFit = true;
        text.BestFitMinSize = 10f;
        return text;
    }

    private static void Place(Component c, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = c.GetRectTransform()!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }
}
