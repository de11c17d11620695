/*
 * Puts the arena together from code: the managers, the sea floor, the player's fish, the camera
 * and the two layers of display. Build sets the order, because the player returned by BuildPlayer
 * goes on to BuildCamera, ArenaHud and RoundHud, and the display that ArenaHud returns is what
 * RoundHud extends. BuildSeaFloor draws its still pictures through Piece, with Wall on top of it
 * for the reef, and hangs them under one "Arena" root. The floor, shade, walls and rows of rocks
 * are measured from FishIO.limit_x and FishIO.limit_y, while the pebbles stand at fixed points.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The arena "Game": an 80 by 40 sea floor walled by reef, the player's fish with the follow camera,
/// the spawner, the slow motion, the controls and the round's display, and the sparring rivals.
/// </summary>
public static class GameScene
{
    public static readonly Color OpenSea = Color.FromBytes(9, 36, 74);
    /// <summary>How far behind the arena's plane the camera starts.</summary>
    public const float CameraDepth = 16f;
    /// <summary>
    /// Side of a floor tile in world units. It is both the loop step and the size the sprite is
    /// scaled to, so changing it keeps the grid closed.
    /// </summary>
    private const float Tile = 8f;

    public static void Build(Scene scene)
    {
        MiniGameScenes.Landscape();
        MiniGameScenes.EnsureHub();

        var spawner = new GameObject("CreateManager").AddComponent<CreateManager>();
        ArenaTemplates.AssignTo(spawner);
        new GameObject("SlowmotionManager").AddComponent<SlowmotionManager>();

        BuildSeaFloor();
        var player = BuildPlayer();
        BuildCamera(player);
        var hud = ArenaHud.Build(player);
        RoundHud.Build(hud, player);
    }

    /// <summary>The player's fish, in the middle of the arena; its species goes on when it first runs.</summary>
    public static PlayerController BuildPlayer()
    {
        var player = ArenaTemplates.FishShell<PlayerController>("PlayerFish", withFlag: false, Tint.Hex("#FFE45C"), out var graphic);
        player.graphicParent = graphic;
        // The display copy is kept out of sight: nothing in the arena shows the preview layer.
        var preview = new GameObject("PreviewParent");
        preview.SetActive(false);
        player.previewParent = preview;
        if (player.nameText != null) player.nameText.GameObject.SetActive(false);
        return player;
    }

    /// <summary>
    /// The start position and the follow offset are the same vector, so with the fish at the origin
    /// the camera already stands where the offset puts it and has no distance to catch up.
    /// </summary>
    private static void BuildCamera(PlayerController player)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -CameraDepth);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = OpenSea;
        var follow = cameraObject.AddComponent<CameraMovement>();
        follow.targetFollow = player.Transform;
        follow.offset = new Vector3(0f, 0f, -CameraDepth);
        var view = cameraObject.AddComponent<PerspectiveView>();
        view.view = camera;
        // Half the height a perspective camera sees at the arena's plane, depth times the tangent
        // of half the angle, so the flat size and the perspective view agree there. A field of
        // view of 60 degrees would give 16 * 0.577, about 9.2.
        camera.OrthographicSize = CameraDepth * MathF.Tan(view.fieldOfView * 0.5f * MathF.PI / 180f);
    }

    internal static void BuildSeaFloor()
    {
        var root = new GameObject("Arena");
        float halfX = FishIO.limit_x, halfY = FishIO.limit_y;
        var tile = ArenaArt.FloorTile();
        // One factor serves width and height, so the rows meet without gaps or overlap only while
        // the tile picture is square.
        float k = Tile / tile.WorldSize.X;
        // The loops walk tile corners, and half a tile is added to reach the centre. With half
        // sizes 40 and 20 this gives 10 columns from -40 and 6 rows from -21; the last row starts
        // at 19 and runs past the upper edge.
        for (float x = -halfX; x < halfX; x += Tile)
            for (float y = -halfY - 1f; y < halfY + 1f; y += Tile)
            {
                var t = Piece(root, "Floor", tile, new Vector3(x + Tile / 2f, y + Tile / 2f, 0f), k, k, "Background", -20);
                t.GetComponent<SpriteRenderer>()!.Color = new Color(0.96f, 1f, 1f);
            }

        var shade = ArenaArt.ArenaShade();
        // Width and height are scaled separately, so the shade covers exactly the arena whatever
        // the proportions of its picture.
        Piece(root, "Shade", shade, Vector3.Zero, 2f * halfX / shade.WorldSize.X, 2f * halfY / shade.WorldSize.Y, "Background", -15);

        // Reef walls, their wavy edge facing in.
        var reef = ArenaArt.ReefBand();
        // The extra 8 lets a wall run 4 past the arena at both ends, as much as a wall is thick,
        // so neighbouring walls overlap in the corners.
        float along = 2f * halfX + 8f, across = 2f * halfY + 8f, thick = 4f;
        // The band grows from its pivot; its crest, three quarters of the way up, sits just inside the walls.
        float reach = 0.75f * thick;
        // Reach is 3, so with a half height of 20 this pivot lies at -22.4 and the crest at -19.4.
        // The opposite wall is turned by 180 degrees, which is why its signs are reversed.
        Wall(root, reef, new Vector3(0f, -halfY + 0.6f - reach, 0f), 0f, along, thick);
        Wall(root, reef, new Vector3(0f, halfY - 0.3f + reach, 0f), 180f, along, thick);
        Wall(root, reef, new Vector3(-halfX + 0.6f - reach, 0f, 0f), -90f, across, thick);
        Wall(root, reef, new Vector3(halfX - 0.6f + reach, 0f, 0f), 90f, across, thick);

        // Rocks and sea plants along the walls, never in the open water where the fish fight.
        var rng = new Random(2024);
        // The fixed seed gives the same layout on each build. The draws share one sequence, so
        // adding or removing one moves the pieces placed after it. Steps here are 5.5 to 8.5
        // units.
        for (float x = -halfX + 3f; x < halfX - 2f; x += 5.5f + (float)rng.NextDouble() * 3f)
        {
            bool plant = rng.Next(3) != 0;
            var sprite = plant ? ArtKit.Plant(rng.Next(4)) : ArtKit.Rock(rng.Next(4));
            float size = plant ? 2.2f + (float)rng.NextDouble() * 1.6f : 2f + (float)rng.NextDouble() * 1.2f;
            // Size is the wanted width in world units, 2.2 to 3.8 for plants and 2 to 3.2 for
            // rocks; dividing by the picture's own width turns it into a scale.
            float s = size / sprite.WorldSize.X;
            var piece = Piece(root, plant ? "Plant" : "Rock", sprite, new Vector3(x, -halfY + 0.6f, 0f), s, s, "Background", 2);
            if (plant) piece.AddComponent<SwimWobble>().amount = 0.05f;
        }
        for (float x = -halfX + 6f; x < halfX - 4f; x += 9f + (float)rng.NextDouble() * 5f)
        {
            var sprite = ArtKit.Rock(rng.Next(4));
            float s = (1.6f + (float)rng.NextDouble()) / sprite.WorldSize.X;
            // The negative vertical scale flips the rock, so it hangs down from the upper wall.
            var rock = Piece(root, "Rock", sprite, new Vector3(x, halfY - 0.8f, 0f), s, -s, "Background", 2);
            rock.GetComponent<SpriteRenderer>()!.Color = new Color(0.82f, 0.9f, 1f);
        }
        foreach (var (x, y, i) in new[] { (-22f, 6f, 0), (18f, -9f, 1), (4f, 12f, 2), (-8f, -12f, 3), (28f, 8f, 0), (-31f, -4f, 1) })
        {
            // The third number picks the picture: even gives a shell, odd gives that rock, so 2 is
            // a shell and 3 is rock 3.
            var shell = i % 2 == 0 ? ArtKit.Shell() : ArtKit.Rock(i);
            float s = (i % 2 == 0 ? 0.9f : 1.1f) / shell.WorldSize.X;
            var piece = Piece(root, "Pebble", shell, new Vector3(x, y, 0f), s, s, "Background", 1);
            piece.GetComponent<SpriteRenderer>()!.Color = new Color(0.75f, 0.9f, 1f, 0.75f);
        }

        // Light from the surface, drifting over everything.
        var ray = ArenaArt.LightRay();
        for (int i = 0; i < 7; i++)
        {
            float x = -halfX + 6f + i * 11.5f;
            var shaft = Piece(root, "Ray", ray, new Vector3(x, 6f, 0f), 9f / ray.WorldSize.X, 34f / ray.WorldSize.Y, "Foreground", -10);
            shaft.Transform.LocalAngle = -14f;
            var pulse = shaft.AddComponent<Pulse>();
            pulse.amount = 0.12f;
            // Rate and phase differ from shaft to shaft, 0.08 up to 0.2 for the rate, so the seven
            // never swell in step as one sheet.
            pulse.rate = 0.08f + 0.02f * i;
            pulse.phase = i * 0.37f;
        }

        var bubbles = new GameObject("Bubbles");
        bubbles.Transform.SetParent(root.Transform, false);
        bubbles.Transform.Position = new Vector3(0f, -halfY - 1f, 0f);
        var e = bubbles.AddComponent<ParticleEmitter>();
        var sim = e.Simulation;
        // Five bubbles a second living at most 14 seconds make about 70 at once, so the cap of 90
        // leaves the stream unbroken. Raise it along with the rate or the lifetime.
        sim.MaxParticles = 90;
        sim.Loop = true;
        sim.RateOverTime = 5f;
        sim.StartLifetime = new FloatRange(9f, 14f);
        sim.StartSpeed = new FloatRange(2.2f, 3.6f);
        sim.StartSize = new FloatRange(0.2f, 0.6f);
        sim.EmitAngle = 90f;
        sim.SpreadAngle = 16f;
        sim.EmitRadius = halfX;
        sim.StartColor = new Color(1f, 1f, 1f, 0.7f);
        sim.EndColor = new Color(1f, 1f, 1f, 0.1f);
        e.SimulationSpace = ParticleSimulationSpace.World;
        e.Sprite = ArtKit.Bubble();
        e.SortingLayerName = "Background";
        e.SortingOrder = 5;
    }

    /// <summary>
    /// Length and thickness are measured before the turn, so for the side walls length still means
    /// the run along the wall.
    /// </summary>
    private static void Wall(GameObject root, Sprite reef, Vector3 at, float angle, float length, float thick)
    {
        var wall = Piece(root, "Reef", reef, at, length / reef.WorldSize.X, thick / reef.WorldSize.Y, "Background", 3);
        wall.Transform.LocalAngle = angle;
    }

    /// <summary>
    /// The position is local to the root, which stays at the origin, so callers can pass arena
    /// coordinates. The scales multiply the sprite's own world size, and the order decides what
    /// covers what within a layer.
    /// </summary>
    private static GameObject Piece(GameObject root, string name, Sprite sprite, Vector3 at, float sx, float sy, string layer, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = new Vector3(sx, sy, 1f);
        var drawn = go.AddComponent<SpriteRenderer>();
        drawn.Sprite = sprite;
        drawn.SortingLayerName = layer;
        drawn.SortingOrder = order;
        return go;
    }
}
