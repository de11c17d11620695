/*
 * Callers hand Get a clip name and receive a playable clip, which is taken from the cache, built
 * by a recipe or fetched from the shared sound bank, in that order. A recipe renders one or more
 * sample buffers, mixes and filters them, and passes the result to Finish, which levels it and
 * wraps it as a clip. Whatever Get obtains is kept in the cache, so synthesis runs on the first
 * request only, until the engine's static reset empties the cache and clips are built again on
 * demand.
 */
using Vossamar.Platform;
using static Vossamar.Platform.Synth;

namespace Vossamar.MiniGame.Game.Audio;

/// <summary>
/// The arena's clips by name: the shared sound bank's where one fits, and the arena's own
/// announcer stings and skill sounds, synthesised on first use and kept.
/// </summary>
public static class ArenaClips
{
    /// <summary>
    /// Keyed by the exact spelling the caller used, for bank clips as well as the arena's own.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> s_cache = new(StringComparer.Ordinal);

    /// <summary>
    /// Each key is repeated as the clip name inside its recipe. Nothing checks that the two agree,
    /// so rename both together. Lookup is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> s_recipes = new(StringComparer.Ordinal)
    {
        ["ArenaBubble"] = MakeBubble,
        ["ArenaDoubleKill"] = () => MakeStreak("ArenaDoubleKill", new[] { "C5", "G5" }),
        ["ArenaTripleKill"] = () => MakeStreak("ArenaTripleKill", new[] { "C5", "E5", "G5" }),
        ["ArenaUltraKill"] = () => MakeStreak("ArenaUltraKill", new[] { "C5", "E5", "G5", "C6" }),
        ["ArenaRampage"] = () => MakeStreak("ArenaRampage", new[] { "G4", "C5", "E5", "G5", "C6" }),
        ["ArenaBattleBegin"] = MakeBattleBegin,
        ["ArenaBoomerangCast"] = MakeBoomerang,
        ["ArenaSurge"] = MakeSurge,
        ["ArenaShield"] = MakeShield,
        ["ArenaEnsnareCast"] = MakeEnsnareCast,
        ["ArenaEnsnareTarget"] = MakeEnsnareTarget,
        ["ArenaWhale"] = MakeWhale,
        ["ArenaReincarnation"] = MakeReincarnation,
        ["ArenaWarning"] = MakeWarning,
    };

    /// <summary>
    /// Field initialisers run before this body, so the reset binds to the live cache. The recipes
    /// hold no clips and stay in place.
    /// </summary>
    static ArenaClips() => Engine.RegisterStaticReset(s_cache.Clear);

    /// <summary>Names of the arena's own clips (the bank's are reached by their names too).</summary>
    public static IEnumerable<string> OwnNames => s_recipes.Keys;

    /// <summary>The clip named <paramref name="name"/>, made once; null (with a log line) for an unknown name.</summary>
    public static AudioClip? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (s_cache.TryGetValue(name, out var clip)) return clip;
        // An own recipe wins over a bank clip of the same name.
        if (s_recipes.TryGetValue(name, out var recipe)) clip = recipe();
        else if (Contains(SoundBank.Names, name)) clip = SoundBank.Get(name);
        if (clip == null)
        {
            // Nothing is cached for a failed name, so each further request searches and logs
            // again.
            Log.Warning("Arena sound: no clip named '" + name + "'");
            return null;
        }
        s_cache.Add(name, clip);
        return clip;
    }

    /// <summary>
    /// Ignores case, unlike the two dictionaries, so a bank name passes in any casing.
    /// </summary>
    private static bool Contains(IReadOnlyList<string> names, string name)
    {
        for (int i = 0; i < names.Count; i++)
            if (string.Equals(names[i], name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    // ---- recipes ----

    private static AudioClip Finish(string name, float[] samples, float peak = 0.75f)
    {
        // Levels inside a recipe set only the balance between its layers; the loudest sample ends
        // up decided by the peak given here. Fading comes last so that the edges stay quiet and
        // the clip starts and stops without a click.
        Normalize(samples, peak);
        FadeEdges(samples, 0.002f, 0.008f);
        return ToClip(name, samples);
    }

    private static AudioClip MakeBubble()
    {
        // The buffer must outlast the last layer: that one starts at 0.22 s and runs 0.06 s,
        // ending at 0.28 of 0.35 s.
        var s = new float[SamplesFor(0.35f)];
        var env = new Envelope(0.003f, 0.03f, 0.5f, 0.04f);
        MixAt(s, Slide(Waveform.Sine, 380f, 900f, 0.09f, env, 0.5f), 0f);
        MixAt(s, Slide(Waveform.Sine, 520f, 1200f, 0.07f, env, 0.35f), 0.12f);
        MixAt(s, Slide(Waveform.Sine, 450f, 1050f, 0.06f, env, 0.25f), 0.22f);
        return Finish("ArenaBubble", s, 0.55f);
    }

    // Kill streaks climb one note per kill, so a longer streak is heard as a longer run.
    private static AudioClip MakeStreak(string name, string[] notes)
    {
        // Grows with the run: two notes give 0.8 s, with the closing chord spanning 0.18 to 0.68
        // s; five give 1.1 s, with the chord spanning 0.45 to 0.95 s.
        var s = new float[SamplesFor(0.1f * notes.Length + 0.6f)];
        var env = new Envelope(0.003f, 0.05f, 0.7f, 0.04f);
        // Notes last 0.1 s but start 0.09 s apart, so neighbours overlap slightly and the run has
        // no gaps.
        for (int i = 0; i < notes.Length; i++)
            MixAt(s, Tone(Waveform.Square, Frequency(notes[i]), 0.1f, env, 0.35f), i * 0.09f);
        var last = Frequency(notes[notes.Length - 1]);
        // A major triad on the last note (ratios 1, 5/4, 3/2) lands where the next note would have
        // started. At least one note is required.
        MixAt(s, Chord(Waveform.Triangle, new[] { last, last * 1.25f, last * 1.5f }, 0.5f, new Envelope(0.005f, 0.2f, 0.4f, 0.25f), 0.3f), notes.Length * 0.09f);
        LowPass(s, 4200f);
        return Finish(name, Echo(s, 0.09f, 0.25f, 2));
    }

    private static AudioClip MakeBattleBegin()
    {
        var s = new float[SamplesFor(1.4f)];
        var drum = Slide(Waveform.Sine, 150f, 55f, 0.25f, Envelope.Pluck, 0.8f);
        MixAt(s, drum, 0f);
        MixAt(s, drum, 0.3f);
        // Enters at 0.55 s, just as the second drum hit (0.3 + 0.25 s) ends.
        MixAt(s, Chord(Waveform.Saw, new[] { Frequency("C4"), Frequency("G4"), Frequency("C5") }, 0.8f, new Envelope(0.02f, 0.3f, 0.5f, 0.35f), 0.3f), 0.55f);
        LowPass(s, 2600f, 2);
        return Finish("ArenaBattleBegin", s, 0.8f);
    }

    private static AudioClip MakeBoomerang()
    {
        var s = Noise(0.5f, new Envelope(0.05f, 0.1f, 0.7f, 0.2f), 0.5f, 21);
        // The filter closes on the noise alone; the warble is mixed in afterwards and keeps its
        // full tone.
        LowPassSweep(s, 2500f, 500f, 2);
        var warble = Slide(Waveform.Triangle, 700f, 400f, 0.45f, Envelope.Flat, 0.25f);
        return Finish("ArenaBoomerangCast", Mix(s, warble), 0.6f);
    }

    private static AudioClip MakeSurge()
    {
        var rise = Slide(Waveform.Saw, 180f, 720f, 0.45f, new Envelope(0.01f, 0.05f, 0.8f, 0.12f), 0.4f);
        // The filter opens while the pitch climbs two octaves, so the sound brightens as it rises.
        LowPassSweep(rise, 800f, 5000f, 2);
        var hiss = Noise(0.45f, new Envelope(0.2f, 0.05f, 0.6f, 0.15f), 0.2f, 23);
        // Keeps the hiss above the rising tone instead of muddying it.
        HighPass(hiss, 3000f);
        return Finish("ArenaSurge", Mix(rise, hiss), 0.65f);
    }

    private static AudioClip MakeShield()
    {
        var s = Chord(Waveform.Sine, new[] { Frequency("E5"), Frequency("B5"), Frequency("E6") }, 0.7f, new Envelope(0.02f, 0.3f, 0.4f, 0.3f), 0.4f);
        var shimmer = Arpeggio(Waveform.Triangle, new[] { Frequency("B6"), Frequency("E7"), Frequency("G#7") }, 0.05f, 0.3f, Envelope.Bell, 0.15f);
        MixAt(s, shimmer, 0.05f);
        return Finish("ArenaShield", Echo(s, 0.08f, 0.3f, 2), 0.65f);
    }

    private static AudioClip MakeEnsnareCast()
    {
        var thwip = Slide(Waveform.Triangle, 1400f, 300f, 0.14f, Envelope.Pluck, 0.5f);
        var sticky = Noise(0.1f, Envelope.Blip, 0.2f, 25);
        // Dulls only the noise, before mixing, leaving the falling slide untouched.
        LowPass(sticky, 1800f);
        return Finish("ArenaEnsnareCast", Mix(thwip, sticky), 0.6f);
    }

    private static AudioClip MakeEnsnareTarget()
    {
        var s = new float[SamplesFor(0.5f)];
        MixAt(s, Slide(Waveform.Sine, 220f, 90f, 0.2f, Envelope.Pluck, 0.7f), 0f);
        // Starts before the 0.2 s thump is over, so the two blend, and ends at 0.43 s within the
        // 0.5 s buffer.
        MixAt(s, Slide(Waveform.Triangle, 300f, 260f, 0.35f, new Envelope(0.01f, 0.1f, 0.5f, 0.15f), 0.3f), 0.08f);
        LowPass(s, 1500f);
        return Finish("ArenaEnsnareTarget", s, 0.7f);
    }

    private static AudioClip MakeWhale()
    {
        var call = Slide(Waveform.Sine, 160f, 260f, 0.7f, new Envelope(0.1f, 0.2f, 0.7f, 0.3f), 0.6f);
        // Runs an octave above the call (double at both ends) but is 0.1 s shorter, so it reaches
        // its top first.
        var over = Slide(Waveform.Triangle, 320f, 520f, 0.6f, new Envelope(0.12f, 0.2f, 0.5f, 0.25f), 0.15f);
        var s = Mix(call, over);
        LowPass(s, 1200f);
        return Finish("ArenaWhale", Echo(s, 0.18f, 0.3f, 2), 0.65f);
    }

    private static AudioClip MakeReincarnation()
    {
        var arp = Arpeggio(Waveform.Sine, new[] { Frequency("A4"), Frequency("C#5"), Frequency("E5"), Frequency("A5"), Frequency("C#6") }, 0.07f, 0.5f, Envelope.Bell, 0.45f);
        var pad = Chord(Waveform.Triangle, new[] { Frequency("A4"), Frequency("E5") }, 0.9f, Envelope.Pad, 0.2f);
        return Finish("ArenaReincarnation", Mix(arp, pad), 0.7f);
    }

    private static AudioClip MakeWarning()
    {
        var env = new Envelope(0.005f, 0.02f, 0.9f, 0.03f);
        var hi = Tone(Waveform.Square, Frequency("A5"), 0.12f, env, 0.4f);
        var lo = Tone(Waveform.Square, Frequency("E5"), 0.12f, env, 0.4f);
        // The two tones are rendered once and used twice, giving 0.48 s in all. Filtering after
        // the join treats the seams along with the tones.
        var s = Concat(hi, lo, hi, lo);
        LowPass(s, 3000f);
        return Finish("ArenaWarning", s, 0.6f);
    }
}
