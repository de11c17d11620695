/*
 * Builds the tutorial scene in code: hub, managers, sea floor, player's fish, camera and the
 * lesson's controls. The fish is made before the camera and the HUD because both need it: the
 * camera follows it, and BuildLesson gives it the dash button. The stick and dash button are
 * shared with the TutorialController, which also receives the speech bubbles and the fade. The
 * bubbles and the dash button start inactive.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The mini-game's tutorial "Tutorial": the player's fish alone on the arena's sea floor, the stick
/// and the dash button, three speech bubbles and the fade to black before the arena opens.
/// </summary>
public static class TutorialScene
{
    public static void Build(Scene scene)
    {
        MiniGameScenes.Landscape();
        MiniGameScenes.EnsureHub();
        new GameObject("SlowmotionManager").AddComponent<SlowmotionManager>();
        var spawner = new GameObject("CreateManager").AddComponent<CreateManager>();
        ArenaTemplates.AssignTo(spawner);

        GameScene.BuildSeaFloor();
        var fish = BuildFish();

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -GameScene.CameraDepth);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = GameScene.OpenSea;
        var follow = cameraObject.AddComponent<CameraMovement>();
        follow.targetFollow = fish.Transform;
        // Repeats the depth of the camera's start position above; change the two together.
        follow.offset = new Vector3(0f, 0f, -GameScene.CameraDepth);
        var view = cameraObject.AddComponent<PerspectiveView>();
        view.view = camera;
        // Half the height a perspective camera sees at distance CameraDepth, which is the plane z
        // = 0; the factor PI / 180 turns degrees into radians. With a field of view of 60 and a
        // depth of 10, for example, it is 10 * tan(30°), about 5.77.
        camera.OrthographicSize = GameScene.CameraDepth * MathF.Tan(view.fieldOfView * 0.5f * MathF.PI / 180f);

        BuildLesson(fish);
    }

    /// <summary>The tutorial fish, dressed as the species and weapon the player will fight with.</summary>
    private static PlayerTutorial BuildFish()
    {
        var fish = ArenaTemplates.FishShell<PlayerTutorial>("TutorialFish", withFlag: false, Tint.Hex("#FFE45C"), out var graphic);
        fish.graphicParent = graphic;
        // Read once, so that body, crown position and speed all belong to the same species.
        var species = DataManager.currentSkinFish;
        var body = ArenaTemplates.Body(species);
        body.Transform.SetParent(graphic.Transform, false);
        var skin = body.GetComponent<FishSkinIO>()!;
        skin.fish = fish;
        fish.fishSkin = skin;
        if (fish.crowns != null) fish.crowns.Transform.LocalPosition = ArenaFishLayout.CrownLocalPosition(species);
        var row = MiniGameTables.Fish.GetFishOObjectData(species);
        // The fallback speed applies only when the table has no row for the species; a stored zero
        // would be kept.
        fish.speed = row?.moveSpeed ?? 3.1f;
        var preview = new GameObject("PreviewParent");
        preview.SetActive(false);
        fish.previewParent = preview;
        return fish;
    }

    private static void BuildLesson(PlayerTutorial fish)
    {
        var canvas = UiObject.CreateCanvas("TutorialHud", 10, Screen.LandscapeReference);
        var root = canvas.Transform;

        // Fully transparent but still a raycast target, so a touch anywhere on it can reach the
        // stick. It is created first to lie beneath the dash button, which takes its own touches.
        var area = Ui.Stretched("TouchArea", root, null, new Color(0f, 0f, 0f, 0f));
        area.RaycastTarget = true;
        var stick = area.GameObject.AddComponent<Joystick>();
        stick.Mode = JoystickMode.Floating;
        var ring = Ui.Image("StickRing", area.Transform, ArenaArt.StickRing(), new Vector2(0f, 0f), new Vector2(70f, 60f), new Vector2(170, 170));
        // With the pivot in the lower left corner, the ring covers 70 to 240 across and 60 to 230
        // up.
        ring.GetRectTransform()!.Pivot = new Vector2(0f, 0f);
        var knob = Ui.Image("StickKnob", ring.Transform, ArenaArt.StickKnob(), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(78, 78));
        stick.Background = ring.GetRectTransform();
        stick.Handle = knob.GetRectTransform();
        stick.Radius = 70f;
        canvas.GameObject.AddComponent<InputController>().joystick = stick;

        var dashImage = Ui.Image("DashButton", root, ArenaArt.DashButton(), new Vector2(1f, 0f), new Vector2(-56f, 52f), new Vector2(136, 136), raycast: true);
        dashImage.GetRectTransform()!.Pivot = new Vector2(1f, 0f);
        var hold = dashImage.GameObject.AddComponent<HoldButton>();
        hold.TargetGraphic = dashImage;
        hold.PressedScale = 0.9f;
        hold.BoundKey = Key.Space;
        var dash = dashImage.GameObject.AddComponent<ButtonDash>();
        // The fish and the lesson controller below must hold this same button.
        fish.buttonDash = dash;
        Ui.Label("DashLabel", dashImage.Transform, "DASH", 22f, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, -22f), new Vector2(140, 30));
        // The dash button comes with the dash lesson.
        dashImage.GameObject.SetActive(false);

        // The controller receives the bubbles in this order: move, dash, ready. The first and last
        // share a place at the top; the dash bubble's lower edge is at 210, clear of the button,
        // which ends at 52 + 136 = 188.
        var bubbles = new[]
        {
            Bubble(root, "ChatMove", RoundTexts.Move, new Vector2(0.5f, 1f), new Vector2(0f, -40f)),
            Bubble(root, "ChatDash", RoundTexts.Dash, new Vector2(1f, 0f), new Vector2(-220f, 210f)),
            Bubble(root, "ChatReady", RoundTexts.Ready, new Vector2(0.5f, 1f), new Vector2(0f, -40f)),
        };

        // Added last to cover the rest of the HUD. It starts at alpha 0 and must let touches
        // through to the controls.
        var fade = Ui.Stretched("Fade", root, null, new Color(0f, 0f, 0f, 0f));
        fade.RaycastTarget = false;

        var lesson = canvas.GameObject.AddComponent<TutorialController>();
        lesson.fade = fade;
        lesson.chatTutorials = bubbles;
        lesson.joystick = stick;
        lesson.buttonDash = dash;
    }

    private static GameObject Bubble(Transform root, string name, string words, Vector2 anchor, Vector2 position)
    {
        var panel = Ui.Image(name, root, ArtKit.Panel(), anchor, position, new Vector2(520f, 110f));
        var picture = Ui.Image("Guide", panel.Transform, ArenaFishLayout.Picture(Aquarium.Core.FishType.ClownFish), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(90f, 90f));
        picture.PreserveAspect = true;
        // The picture ends at 10 + 90 = 100, so text from 110 leaves a gap of 10, and its width of
        // 390 ends 20 short of the panel's edge. Longer lines wrap.
        RoundHud.Text("Words", panel.Transform, words, 28f, Tint.Hex("#22263F"), new Vector2(0f, 0.5f), new Vector2(110f, 2f), new Vector2(390f, 90f), UiAlignment.MiddleLeft).WordWrap = true;
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
