using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>The fish generator: a look for each of the 96 species, and the sprites drawn from a look.</summary>
public static class FishArt
{
    public const int SpeciesCount = 96;
    private const float Design = 128f;

    // Order decides which silhouettes sit next to each other in the catalogue: neighbours always differ.
    private static readonly FishBody[] BodyOrder =
    {
        FishBody.Round, FishBody.Torpedo, FishBody.Disc, FishBody.Puffer, FishBody.Long, FishBody.Angel,
        FishBody.Box, FishBody.Shark, FishBody.Butterfly, FishBody.Eel, FishBody.Angler, FishBody.Seahorse,
    };

    // Body, pattern, fins: bright and friendly, each a clear contrast.
    private static readonly (string Primary, string Secondary, string Accent)[] Palettes =
    {
        ("#FF7A1A", "#FFFFFF", "#FF9A3D"), // clown
        ("#2F6BFF", "#1B2A6B", "#FFD23F"), // royal blue
        ("#FFD93B", "#FFFFFF", "#FF9F1C"), // lemon
        ("#3DDC97", "#F2FFF6", "#1FA67A"), // mint
        ("#FF6FB5", "#FFFFFF", "#FFB3DA"), // bubblegum
        ("#A77BFF", "#FFE66D", "#7E4DFF"), // lavender
        ("#FF4E4E", "#FFE1A8", "#FF8A5B"), // coral
        ("#27D3E6", "#FFFFFF", "#0FA3C0"), // aqua
        ("#A8E04A", "#2E8B57", "#FFE45C"), // lime
        ("#2C3E9E", "#FFC93C", "#5C7CFF"), // navy and gold
        ("#FFB385", "#FF6F59", "#FFD6BA"), // peach
        ("#FF8C42", "#FF3C7E", "#FFD166"), // sunset
        ("#12B5A5", "#FF9F43", "#0E8C80"), // teal and orange
        ("#8E44FF", "#FF7EDB", "#C08CFF"), // violet
        ("#6EC6FF", "#2E86DE", "#FFFFFF"), // sky
        ("#B8C7D9", "#5D7290", "#E8F0F8"), // silver
        ("#E63946", "#FFFFFF", "#FF7B84"), // red and white
        ("#FFD000", "#2B2B3B", "#FFA600"), // bee
        ("#1FBF6A", "#FFEB3B", "#0B8A4A"), // emerald
        ("#C7844F", "#F6DDB8", "#8A5230"), // cocoa
        ("#FFB8CF", "#FF5D8F", "#FFE3EC"), // blossom
        ("#00C2B2", "#7B4DFF", "#5FF2E0"), // lagoon
        ("#FFA531", "#3A86FF", "#FFCF7A"), // tangerine
        ("#4B39A8", "#3FF3FF", "#8F6CFF"), // midnight neon
    };

    /// <summary>The look of a species; indices outside 0..95 wrap round, so a bad index still draws a fish.</summary>
    public static FishLook Species(int speciesIndex)
    {
        int i = ((speciesIndex % SpeciesCount) + SpeciesCount) % SpeciesCount;
        int s = i % BodyOrder.Length, j = i / BodyOrder.Length;
        var body = BodyOrder[s];
        var pattern = (FishPattern)(((int)FishPattern.Bands + j + s) % 8);
        // steps chosen so that no two species share pattern and palette, even across silhouettes
        var pal = Palettes[(s + 2 * j) % Palettes.Length];
        var tails = TailsFor(body);
        var dorsals = DorsalsFor(body);
        var pelvics = new[] { FishFin.Round, FishFin.Sail, FishFin.Long, FishFin.None };
        return new FishLook
        {
            Body = body,
            Pattern = pattern,
            Primary = Tint.Hex(pal.Primary),
            Secondary = Tint.Hex(pal.Secondary),
            Accent = Tint.Hex(pal.Accent),
            Tail = tails[(j + s) % tails.Length],
            Dorsal = dorsals[(3 * j + s) % dorsals.Length],
            Pelvic = pelvics[(j + 2 * s) % pelvics.Length],
            EyeSize = 0.92f + 0.09f * ((5 * j + s) % 4),
            Seed = i * 7919 + 13,
        };
    }

    private static FishTail[] TailsFor(FishBody b) => b switch
    {
        FishBody.Round => new[] { FishTail.Fan, FishTail.Veil, FishTail.Round, FishTail.Forked },
        FishBody.Torpedo => new[] { FishTail.Forked, FishTail.Lunate },
        FishBody.Shark => new[] { FishTail.Lunate, FishTail.Forked },
        FishBody.Long => new[] { FishTail.Forked, FishTail.Fan, FishTail.Spade, FishTail.Round },
        FishBody.Angel => new[] { FishTail.Fan, FishTail.Veil, FishTail.Lunate },
        FishBody.Disc => new[] { FishTail.Fan, FishTail.Round, FishTail.Spade },
        FishBody.Angler => new[] { FishTail.Round, FishTail.Fan, FishTail.Spade },
        FishBody.Butterfly => new[] { FishTail.Fan, FishTail.Round, FishTail.Spade },
        _ => new[] { FishTail.Fan, FishTail.Round },
    };

    private static FishFin[] DorsalsFor(FishBody b) => b switch
    {
        FishBody.Shark => new[] { FishFin.Sail },
        FishBody.Torpedo => new[] { FishFin.Sail, FishFin.Spiky, FishFin.Round },
        FishBody.Puffer or FishBody.Box => new[] { FishFin.Round, FishFin.Spiky },
        FishBody.Butterfly => new[] { FishFin.Long, FishFin.Spiky, FishFin.Round },
        _ => new[] { FishFin.Round, FishFin.Sail, FishFin.Spiky, FishFin.Long },
    };

    /// <summary>The species' sprite, facing right, on a square canvas of <paramref name="size"/> pixels.</summary>
    public static Sprite Build(FishLook look, int size = 128)
    {
        size = Math.Clamp(size, 16, 1024);
        var pen = new ArtPen($"fish-{look.Body}-{look.Pattern}".ToLowerInvariant(), size, size, Design);
        new FishPainter(pen, look).Draw();
        return pen.Build();
    }

    public static Sprite Build(int speciesIndex, int size = 128) => Build(Species(speciesIndex), size);

    /// <summary>A clutch of eggs in the species' colours: the fish before it hatches.</summary>
    public static Sprite Roe(int speciesIndex, int size = 96)
    {
        var look = Species(speciesIndex);
        size = Math.Clamp(size, 16, 1024);
        var pen = new ArtPen($"roe-{((speciesIndex % SpeciesCount) + SpeciesCount) % SpeciesCount}", size, size, Design);
        var ink = Tint.Ink(look.Primary);
        var eggs = new (float X, float Y, float R)[]
        {
            (46, 50, 19), (82, 48, 18), (64, 30, 16), (36, 82, 18), (64, 70, 21), (92, 82, 18), (64, 102, 16),
        };
        var all = new Shape[eggs.Length];
        for (int i = 0; i < eggs.Length; i++) all[i] = Shape.Circle(eggs[i].X, eggs[i].Y, eggs[i].R);
        pen.Shadow(Shape.Combine(all), new Vector2(0, 4), 7, Tint.Alpha(ink, 0.3f));
        // Back to front so the big middle egg sits on top.
        int[] order = { 2, 0, 1, 3, 5, 6, 4 };
        foreach (var k in order)
        {
            var (x, y, r) = eggs[k];
            var egg = Shape.Circle(x, y, r);
            pen.Outlined(egg, Paint.Radial(new Vector2(x - r * 0.35f, y - r * 0.4f), r * 1.5f,
                new GradientStop(0, Tint.Lighten(look.Primary, 0.75f)),
                new GradientStop(0.55f, Tint.Lighten(look.Primary, 0.3f)),
                new GradientStop(1, look.Primary)), Tint.Alpha(ink, 0.85f), 2.2f);
            // the little one inside, looking out
            var yolk = Shape.Circle(x + r * 0.1f, y + r * 0.14f, r * 0.44f);
            var body = Tint.Darken(look.Primary, 0.3f);
            pen.Fill(yolk, Paint.Radial(new Vector2(x, y + r * 0.1f), r * 0.5f, Tint.Alpha(body, 0.55f), Tint.Alpha(body, 0.25f)));
            pen.Fill(Shape.Circle(x + r * 0.26f, y + r * 0.02f, r * 0.15f), Tint.Ink(look.Primary));
            pen.Fill(Shape.Circle(x + r * 0.21f, y - r * 0.04f, r * 0.07f), Color.White);
            pen.Fill(Shape.Ellipse(x - r * 0.4f, y - r * 0.45f, r * 0.28f, r * 0.18f), Tint.Alpha(Color.White, 0.9f),
                opacity: 1f);
            pen.Fill(Shape.Circle(x - r * 0.05f, y - r * 0.62f, r * 0.07f), Tint.Alpha(Color.White, 0.8f));
        }
        return pen.Build();
    }
}
