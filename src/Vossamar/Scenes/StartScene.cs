/*
 * Builds the mini-game's loading screen in code. Build sets the orientation and the hub first,
 * then makes the camera and a canvas with a water backdrop, a row of fish, the title and a
 * progress bar. The bar's parts and the two status labels are finally handed to a
 * LoadingController, which holds the references from then on.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The mini-game's start scene: the loading screen and the hub that stays for the rest of the process.</summary>
public static class StartScene
{
    public static readonly Color DeepWater = Color.FromBytes(10, 42, 85);

    public static void Build(Scene scene)
    {
        MiniGameScenes.Landscape();
        MiniGameScenes.BuildHub();

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = DeepWater;

        var canvas = UiObject.CreateCanvas("Loading", 0, Screen.LandscapeReference);
        var root = canvas.Transform;
        Ui.Stretched("Water", root, ArtKit.WaterGradient(480, 270), Color.White);
        Ui.Stretched("Shade", root, null, new Color(0.02f, 0.08f, 0.25f, 0.25f));

        var parade = new[] { FishType.ClownFish, FishType.RoosterFish, FishType.FlagFish, FishType.OnionFish, FishType.AmberFish };
        for (int i = 0; i < parade.Length; i++)
        {
            // Five fish give x = -300, -150, 0, 150, 300, centred on the screen, with y
            // alternating between 58 and 28. The start value fits five only: a sixth would land at
            // 450 and pull the row off centre.
            float x = -300f + i * 150f, y = 40f + (i % 2 == 0 ? 18f : -12f);
            var fish = Ui.Image("Fish" + i, root, ArenaFishLayout.Picture(parade[i]), new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(120, 120));
            fish.PreserveAspect = true;
            var wobble = fish.GameObject.AddComponent<SwimWobble>();
            wobble.amount = 0.06f;
        }

        Ui.Label("Title", root, Title(), 64f, Tint.Hex("#FFE45C"), UiAlignment.MiddleCenter, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(800, 90));

        var barBack = Ui.Image("Bar", root, ArtKit.ProgressBarBack(), new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(560, 40));
        var slider = barBack.GameObject.AddComponent<Slider>();
        // The bar only displays progress, so the player must not be able to drag it.
        slider.Interactable = false;
        // 552 by 32 inside 560 by 40 leaves a rim of 4 on each side.
        var fill = Ui.Image("Fill", barBack.Transform, ArtKit.ProgressBarFill(Tint.Hex("#33D1FF")), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(552, 32));
        // Set after Ui.Image, which may have chosen Sliced for a sprite with a border; FillAmount
        // needs the Filled type.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var loading = canvas.GameObject.AddComponent<LoadingController>();
        loading.fill = fill;
        loading.progressBar = slider;
        loading.txtLoading = Ui.Label("Loading", root, LoadingText(), 26f, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(400, 40));
        loading.txtVersion = Ui.Label("Version", root, "v1.0", 18f, new Color(1f, 1f, 1f, 0.7f), UiAlignment.LowerRight, new Vector2(1f, 0f), new Vector2(-16f, 12f), new Vector2(160, 30));
    }

    /// <summary>
    /// Separate from RoundTexts.Title, whose English form is in capitals. A change of name has to
    /// be made in both.
    /// </summary>
    private static string Title() => Localization.Language switch
    {
        SystemLanguage.Korean => "물고기 아레나",
        SystemLanguage.Japanese => "フィッシュアリーナ",
        _ => "Fish Arena",
    };

    private static string LoadingText() => Localization.Language switch
    {
        SystemLanguage.Korean => "로딩 중...",
        SystemLanguage.Japanese => "読み込み中...",
        _ => "Loading...",
    };
}
