/*
 * Prepares the objects a round creates from templates: rival fish and the end box. Register stores
 * factories in the engine's template store, keyed by resource path, and leaves the building to
 * Rival and EndBox. Both assemble a tree in code, connect its components to each other and return
 * the root object, so whoever runs a factory gets a wired object. The fish table must be filled
 * before Register runs, because its rows are read there once.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Boxes;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The round's templates: a computer rival of every species (under its table's path) and the end box.</summary>
public static class RoundTemplates
{
    public static void Register(Engine engine)
    {
        var templates = engine.Templates;
        var fish = MiniGameTables.Fish.fishObjectDatas;
        for (int i = 0; i < fish.Count; i++)
        {
            var row = fish[i];
            // A row without an AI path has no key to register under, so its species gets no rival
            // template.
            if (row == null || string.IsNullOrEmpty(row.prefabAI)) continue;
            // The factory runs later, so it captures this local, which is new in each pass, and
            // not the loop's changing index.
            var type = row.fishType;
            templates.Register(row.prefabAI, () => Rival(type));
        }
        templates.Register(EndGameBox.ResourcePath, EndBox);
    }

    /// <summary>A computer rival of <paramref name="type"/>: the fish frame with the species' body, named and flagged.</summary>
    public static GameObject Rival(FishType type)
    {
        var fishIO = ArenaTemplates.FishShell<FishAI>("Rival " + type, withFlag: true, Color.White, out var graphic);
        var body = ArenaTemplates.Body(type);
        body.Transform.SetParent(graphic.Transform, false);
        var skin = body.GetComponent<FishSkinIO>()!;
        // The link goes both ways: the skin needs its fish and the fish needs its skin. Nothing
        // else here joins them.
        skin.fish = fishIO;
        fishIO.fishSkin = skin;
        // One shell serves all species, so the crown's place is asked for per species. The shell
        // must have a crown here, as the "!" does no check at run time.
        fishIO.crowns!.Transform.LocalPosition = ArenaFishLayout.CrownLocalPosition(type);
        fishIO.GameObject.Tag = SpawnLevelController.FishIOTag;
        return fishIO.GameObject;
    }

    /// <summary>The plain end box: win banner or game over, kills and best rank, the way home and the no-ads button.</summary>
    public static GameObject EndBox()
    {
        var canvas = UiObject.CreateCanvas("EndGameBox", 50, Screen.LandscapeReference);
        var root = canvas.Transform;
        var dim = Ui.Stretched("Dim", root, null, new Color(0.01f, 0.04f, 0.12f, 0.72f));
        dim.RaycastTarget = true;

        var panel = Ui.Image("Panel", root, ArtKit.Panel(), new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(520f, 380f), raycast: true);
        // The anchor is also the pivot, so the top edge sits 52 above the panel's top; of the 104
        // height, 52 hangs over the panel.
        var banner = Ui.Image("BannerWin", panel.Transform, ArenaArt.Banner(Tint.Hex("#FFB020")), new Vector2(0.5f, 1f), new Vector2(0f, 52f), new Vector2(440f, 104f));
        Ui.Label("Words", banner.Transform, RoundTexts.Victory, 44f, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(420f, 70f));
        var gameOver = Ui.Label("GameOver", panel.Transform, RoundTexts.GameOver, 46f, Tint.Hex("#E8434F"), UiAlignment.MiddleCenter, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(460f, 70f));

        var kills = RoundHud.Text("KillAmount", panel.Transform, "", 32f, Tint.Hex("#22263F"), new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(460f, 50f));
        var rank = RoundHud.Text("HighestRank", panel.Transform, "", 32f, Tint.Hex("#22263F"), new Vector2(0.5f, 1f), new Vector2(0f, -185f), new Vector2(460f, 50f));

        var home = RoundHud.Button("HomeBtn", panel.Transform, ButtonColor.Green, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(400f, 78f), ArtKit.House(), RoundTexts.BackToAquarium);
        // Parented to the root, not the panel, so its anchor is the screen's lower right corner.
        var noAds = RoundHud.Button("NoAdsBtn", root, ButtonColor.Grey, new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(150f, 60f), null, RoundTexts.NoAds);

        var overlay = Ui.Stretched("AdsReadyToPlayUI", root, null, new Color(0f, 0f, 0f, 0.6f));
        overlay.RaycastTarget = true;
        Ui.Label("Words", overlay.Transform, RoundTexts.AdComing, 34f, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 60f));
        // Starts hidden. Ads switches its owner's AdsReadyToPlayUI on for the lead-in before an
        // interstitial and off afterwards.
        overlay.GameObject.SetActive(false);

        // The fields are filled after AddComponent returns, so code that runs during that call
        // still sees them unset.
        var box = canvas.GameObject.AddComponent<EndGameBox>();
        box.bannerWin = banner.GameObject;
        box.gameOverTxt = gameOver;
        box.killAmount = kills;
        box.highestRank = rank;
        box.homeBtn = home;
        box.noAdsBtn = noAds;
        box.AdsReadyToPlayUI = overlay.GameObject;
        return canvas.GameObject;
    }
}
