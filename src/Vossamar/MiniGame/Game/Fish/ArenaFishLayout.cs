using System.Collections.Concurrent;
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// Where the parts of a battle fish sit, shared by every template of a species (player, rival and
/// clone): the picture's size, the weapon at the mouth, the body's hit circle, the name and crown
/// above. The looks are the aquarium's, so a species is recognisable in both games.
/// </summary>
public static class ArenaFishLayout
{
    /// <summary>World width of a fish's picture at size level 1.</summary>
    public const float PictureWidth = 2.6f;
    public const int PicturePixels = 160;
    public const float BodyRadius = 0.78f;
    public const float NameHeight = 1.55f;
    /// <summary>Scale of a whole battle fish (body, weapon, tag) at size level 1; growth multiplies it.</summary>
    public const float FishScale = 1.35f;
    private const float Design = 128f;

    private static readonly ConcurrentDictionary<int, Sprite> Pictures = new();

    /// <summary>The species' aquarium picture, facing right.</summary>
    public static Sprite Picture(FishType type) => Pictures.GetOrAdd((int)type, i => FishArt.Build(i, PicturePixels));

    /// <summary>Scale that makes <see cref="Picture"/> <see cref="PictureWidth"/> wide.</summary>
    public static float PictureScale(FishType type)
    {
        var p = Picture(type);
        float width = p.Width / (p.PixelsPerUnit > 0 ? p.PixelsPerUnit : 100f);
        return width > 0 ? PictureWidth / width : 1f;
    }

    /// <summary>The mouth of the species in the body's local space: where its weapon is mounted.</summary>
    public static Vector3 MouthLocalPosition(FishType type)
    {
        var g = FishShapes.For(FishArt.Species((int)type).Body);
        return ToLocal(g.Mouth) + new Vector3(-0.06f, 0f, 0f);
    }

    /// <summary>Where the crowns of a fish of this species sit, above its name.</summary>
    public static Vector3 CrownLocalPosition(FishType type)
    {
        var g = FishShapes.For(FishArt.Species((int)type).Body);
        float top = ToLocal(new Vector2(0f, g.Body.MinY)).Y;
        return new Vector3(0f, MathF.Max(NameHeight + 0.6f, top + 1.25f), 0f);
    }

    private static Vector3 ToLocal(Vector2 design)
    {
        float k = PictureWidth / Design;
        return new Vector3((design.X - Design / 2f) * k, -(design.Y - Design / 2f) * k, 0f);
    }
}
