/*
 * Synthesises the game's effects and music loops from code and keeps each finished clip under its
 * name. A property calls Get, which finds the recipe, takes the lock, and either returns the
 * cached clip or runs the recipe and stores the result. Effect recipes build float buffers with
 * the Synth helpers, filter and mix them, and end in Finish, which sets the peak and fades the
 * edges. The music recipes fill in a MusicPattern, render it with Music and go straight to ToClip.
 * Buffers are changed in place by the filters and MixAt, so the order of steps inside a recipe
 * decides which layers a filter touches.
 */
using static Vossamar.Platform.Synth;

namespace Vossamar.Platform;

/// <summary>
/// The game's ready-made sounds. Each clip is synthesised on first use and then kept, so asking again is free.
/// Safe to call from any thread.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// Held while a recipe runs, so two threads asking for the same new clip cannot both make it.
    /// The price is that a request for any other clip waits too, even one already cached.
    /// </summary>
    private static readonly object Gate = new();
    /// <summary>
    /// Read and written only under Gate. It uses the same comparer as Recipes, so "click" and
    /// "Click" share one entry.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Cache = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Filled once by the static initialiser and only read afterwards, which is why Get can look
    /// here without the lock. A new sound needs an entry here as well as a property: without the
    /// entry, the property would return null despite its non-null type.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> Recipes = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(Click)] = MakeClick,
        [nameof(Collect)] = MakeCollect,
        [nameof(CollectCrystal)] = MakeCollectCrystal,
        [nameof(Notification)] = MakeNotification,
        [nameof(Error)] = MakeError,
        [nameof(Whoosh)] = MakeWhoosh,
        [nameof(TapFish1)] = () => MakeTapFish(nameof(TapFish1), 300f, 680f, 1),
        [nameof(TapFish2)] = () => MakeTapFish(nameof(TapFish2), 380f, 820f, 2),
        [nameof(TapFish3)] = () => MakeTapFish(nameof(TapFish3), 460f, 980f, 3),
        [nameof(PlaceFish)] = MakePlaceFish,
        [nameof(Upgrade)] = MakeUpgrade,
        [nameof(LevelUp)] = MakeLevelUp,
        [nameof(UnlockTank)] = MakeUnlockTank,
        [nameof(Repellant)] = MakeRepellant,
        [nameof(Watering)] = MakeWatering,
        [nameof(Timer)] = MakeTimer,
        [nameof(BoosterLoop)] = MakeBoosterLoop,
        [nameof(AquariumMusic)] = MakeAquariumMusic,
        [nameof(ArenaMusic)] = MakeArenaMusic,
        [nameof(Hit)] = MakeHit,
        [nameof(Kill)] = MakeKill,
        [nameof(Eat)] = MakeEat,
        [nameof(Dash)] = MakeDash,
        [nameof(Laser)] = MakeLaser,
        [nameof(Shuriken)] = MakeShuriken,
        [nameof(Win)] = MakeWin,
        [nameof(Lose)] = MakeLose,
        [nameof(Countdown)] = MakeCountdown,
    };

    /// <summary>
    /// Must stay below Recipes: static field initialisers run in textual order, so above it this
    /// would read a null dictionary and the type would fail to load.
    /// </summary>
    private static readonly string[] AllNames = Recipes.Keys.ToArray();

    /// <summary>Names of every clip the bank can make.</summary>
    public static IReadOnlyList<string> Names => AllNames;

    /// <summary>
    /// The null-forgiving mark on these properties holds because each one asks for its own name and
    /// Recipes has a key for it. The first read of a property pays for the synthesis on the calling
    /// thread.
    /// </summary>
    public static AudioClip Click => Get(nameof(Click))!;
    public static AudioClip Collect => Get(nameof(Collect))!;
    public static AudioClip CollectCrystal => Get(nameof(CollectCrystal))!;
    public static AudioClip Notification => Get(nameof(Notification))!;
    public static AudioClip Error => Get(nameof(Error))!;
    public static AudioClip Whoosh => Get(nameof(Whoosh))!;
    public static AudioClip TapFish1 => Get(nameof(TapFish1))!;
    public static AudioClip TapFish2 => Get(nameof(TapFish2))!;
    public static AudioClip TapFish3 => Get(nameof(TapFish3))!;
    public static AudioClip PlaceFish => Get(nameof(PlaceFish))!;
    public static AudioClip Upgrade => Get(nameof(Upgrade))!;
    public static AudioClip LevelUp => Get(nameof(LevelUp))!;
    public static AudioClip UnlockTank => Get(nameof(UnlockTank))!;
    public static AudioClip Repellant => Get(nameof(Repellant))!;
    public static AudioClip Watering => Get(nameof(Watering))!;
    public static AudioClip Timer => Get(nameof(Timer))!;
    public static AudioClip BoosterLoop => Get(nameof(BoosterLoop))!;
    public static AudioClip AquariumMusic => Get(nameof(AquariumMusic))!;
    public static AudioClip ArenaMusic => Get(nameof(ArenaMusic))!;
    public static AudioClip Hit => Get(nameof(Hit))!;
    public static AudioClip Kill => Get(nameof(Kill))!;
    public static AudioClip Eat => Get(nameof(Eat))!;
    public static AudioClip Dash => Get(nameof(Dash))!;
    public static AudioClip Laser => Get(nameof(Laser))!;
    public static AudioClip Shuriken => Get(nameof(Shuriken))!;
    public static AudioClip Win => Get(nameof(Win))!;
    public static AudioClip Lose => Get(nameof(Lose))!;
    public static AudioClip Countdown => Get(nameof(Countdown))!;

    /// <summary>The clip of that name (case-insensitive), made once; null and a log line for an unknown name.</summary>
    public static AudioClip? Get(string name)
    {
        // Null is tested first because a dictionary lookup throws on a null key. Unknown names
        // stop here, so they never take the lock or reach Cache.
        if (name == null || !Recipes.TryGetValue(name, out var recipe))
        {
            Log.Warning($"SoundBank: no clip named '{name}'");
            return null;
        }
        lock (Gate)
        {
            // Looked up inside the lock, so a thread that waited while another made the clip finds
            // it here instead of making a second one.
            if (Cache.TryGetValue(name, out var clip)) return clip;
            clip = recipe();
            // Reached only when the recipe returns; if it throws, nothing is stored and the next
            // request tries again.
            Cache[name] = clip;
            return clip;
        }
    }

    // ---- recipes ----

    private static AudioClip Finish(string name, float[] samples, float peak = 0.8f)
    {
        // The level is set on the whole mix, so the volumes inside a recipe mostly set the balance
        // between its layers, while peak sets how loud the clip ends up. The fades come last, so
        // that scaling cannot undo them, and keep the clip from starting or ending on a click.
        Normalize(samples, peak);
        FadeEdges(samples, 0.002f, 0.006f);
        return ToClip(name, samples);
    }

    private static float[] Layer(float[] target, float[] layer, float atSeconds, float gain = 1f)
    {
        // Changes target itself and returns it only for chaining. An array cannot grow, so
        // target's length stays the length of the result whatever is laid over it.
        MixAt(target, layer, atSeconds, gain);
        return target;
    }

    private static float[] Notes(params string[] names)
    {
        // Keeps the order of the names, which is the order an arpeggio gets them in.
        var f = new float[names.Length];
        for (int i = 0; i < names.Length; i++) f[i] = Frequency(names[i]);
        return f;
    }

    private static AudioClip MakeClick()
    {
        // The envelope falls to its 0.25 sustain by 0.021 s and the release starts at 0.05 - 0.025
        // = 0.025 s, so nearly all of the weight is in the first few milliseconds.
        var body = Slide(Waveform.Sine, 1500f, 850f, 0.05f, new Envelope(0.001f, 0.02f, 0.25f, 0.025f), 0.7f);
        var tick = Noise(0.012f, Envelope.Blip, 0.2f, 3);
        HighPass(tick, 3000f);
        return Finish(nameof(Click), Mix(body, tick), 0.6f);
    }

    private static AudioClip MakeCollect()
    {
        // The classic two-step coin: a short low note jumping a fourth up and ringing out.
        var a = Tone(Waveform.Square, Frequency("B5"), 0.075f, new Envelope(0.001f, 0.03f, 0.7f, 0.01f), 0.5f);
        // Starts the moment the 0.075 s B5 ends, since Concat joins the two end to end. Its
        // release begins at 0.38 - 0.24 = 0.14 s, so well over half of the note is the ringing
        // tail.
        var b = Tone(Waveform.Square, Frequency("E6"), 0.38f, new Envelope(0.001f, 0.12f, 0.35f, 0.24f), 0.5f);
        var s = Concat(a, b);
        LowPass(s, 5200f);
        return Finish(nameof(Collect), Echo(s, 0.08f, 0.25f, 2), 0.7f);
    }

    private static AudioClip MakeCollectCrystal()
    {
        // The buffer of the first arpeggio also carries the sparkle laid over it, which enters
        // 0.08 s later at under a third of the volume.
        var arp = Arpeggio(Waveform.Sine, Notes("E6", "G#6", "B6", "E7"), 0.05f, 0.45f, Envelope.Bell, 0.5f);
        var sparkle = Arpeggio(Waveform.Triangle, Notes("B6", "E7", "G#7"), 0.06f, 0.25f, Envelope.Bell, 0.15f);
        var s = Layer(arp, sparkle, 0.08f);
        LowPass(s, 9000f);
        return Finish(nameof(CollectCrystal), Echo(s, 0.09f, 0.3f, 3), 0.7f);
    }

    private static float[] BellNote(float frequency, float seconds, float volume)
    {
        // The higher partials are shorter as well as quieter, so the tone gets purer as it rings:
        // a 0.5 s note has partials of 0.5, 0.3 and 0.15 s. The 2.01 ratio is slightly off the
        // octave, for a less organ-like sound.
        var fundamental = Tone(Waveform.Sine, frequency, seconds, Envelope.Bell, volume);
        var overtone = Tone(Waveform.Sine, frequency * 2.01f, seconds * 0.6f, Envelope.Bell, volume * 0.3f);
        var upper = Tone(Waveform.Sine, frequency * 3f, seconds * 0.3f, Envelope.Bell, volume * 0.12f);
        return Mix(fundamental, overtone, upper);
    }

    private static AudioClip MakeNotification()
    {
        // Sized for the later note, which ends at 0.14 + 0.6 = 0.74 s.
        var s = new float[SamplesFor(0.75f)];
        MixAt(s, BellNote(Frequency("G5"), 0.5f, 0.5f), 0f);
        MixAt(s, BellNote(Frequency("C6"), 0.6f, 0.5f), 0.14f);
        return Finish(nameof(Notification), s, 0.7f);
    }

    private static AudioClip MakeError()
    {
        var env = new Envelope(0.004f, 0.05f, 0.8f, 0.04f);
        var a = Tone(Waveform.Square, Frequency("G3"), 0.12f, env, 0.5f);
        var gap = Silence(0.03f);
        // Only the last note gets the longer release, so the pair ends softly at 0.12 + 0.03 +
        // 0.24 = 0.39 s while the first one stays clipped.
        var b = Tone(Waveform.Square, Frequency("D3"), 0.24f, env with { Release = 0.1f }, 0.5f);
        var s = Concat(a, gap, b);
        LowPass(s, 1400f, 2);
        return Finish(nameof(Error), s, 0.6f);
    }

    private static AudioClip MakeWhoosh()
    {
        // The release starts at 0.45 - 0.2 = 0.25 s, just before the decay would end at 0.26 s, so
        // the level goes from rise to fall with no flat part between. The filter opening from 350
        // to 3200 Hz gives the noise its movement.
        var s = Noise(0.45f, new Envelope(0.18f, 0.08f, 0.7f, 0.2f), 0.6f, 5);
        LowPassSweep(s, 350f, 3200f, 2);
        HighPass(s, 150f);
        return Finish(nameof(Whoosh), s, 0.6f);
    }

    /// <summary>
    /// Shared by the three tap sounds, so the clip name has to be passed in. Only variant 3 changes
    /// the steps, by adding an echo; 1 and 2 differ just in their frequencies.
    /// </summary>
    private static AudioClip MakeTapFish(string name, float from, float to, int variant)
    {
        var env = new Envelope(0.004f, 0.04f, 0.6f, 0.06f);
        var bloop = Slide(Waveform.Sine, from, to, 0.12f, env, 0.6f);
        var shine = Slide(Waveform.Triangle, from * 2f, to * 2f, 0.09f, env, 0.12f);
        var s = Mix(bloop, shine);
        if (variant == 3) s = Echo(s, 0.06f, 0.3f, 1);
        return Finish(name, s, 0.65f);
    }

    private static AudioClip MakePlaceFish()
    {
        // The longer thud is the target of the layer: the bloop ends at 0.03 + 0.1 = 0.13 s,
        // inside its 0.18 s.
        var thud = Slide(Waveform.Sine, 180f, 70f, 0.18f, Envelope.Pluck, 0.7f);
        var bloop = Slide(Waveform.Sine, 520f, 300f, 0.1f, new Envelope(0.003f, 0.03f, 0.6f, 0.05f), 0.35f);
        var s = Layer(thud, bloop, 0.03f);
        LowPass(s, 3000f);
        return Finish(nameof(PlaceFish), s, 0.7f);
    }

    private static AudioClip MakeUpgrade()
    {
        var arp = Arpeggio(Waveform.Triangle, Notes("C5", "E5", "G5", "C6"), 0.06f, 0.22f, Envelope.Soft, 0.5f);
        var top = Tone(Waveform.Sine, Frequency("E6"), 0.35f, Envelope.Bell, 0.25f);
        var s = Layer(arp, top, 0.2f);
        return Finish(nameof(Upgrade), Echo(s, 0.07f, 0.25f, 2), 0.7f);
    }

    private static AudioClip MakeLevelUp()
    {
        // A small fanfare: three pick-up notes into a held top note over a ringing major chord.
        var lead = new float[SamplesFor(1.3f)];
        // Pick-up notes of 0.11 s start every 0.12 s, leaving a 0.01 s gap between them. The
        // fourth slot, 3 * 0.12 = 0.36 s, is where the held G5 and the chord land, so changing the
        // spacing means changing 0.36 too.
        var env = new Envelope(0.004f, 0.05f, 0.75f, 0.04f);
        string[] pickup = { "G4", "C5", "E5" };
        for (int i = 0; i < pickup.Length; i++)
            MixAt(lead, Tone(Waveform.Square, Frequency(pickup[i]), 0.11f, env, 0.35f), i * 0.12f);
        MixAt(lead, Tone(Waveform.Square, Frequency("G5"), 0.7f, new Envelope(0.004f, 0.1f, 0.6f, 0.35f), 0.35f), 0.36f);
        // Filters only the square lead. The chord and the octave-down line are mixed in afterwards
        // and keep their highs.
        LowPass(lead, 3200f);
        // Repeats the pick-up notes an octave lower in a buffer of its own, so the same timing can
        // be used without passing through the lead's filter.
        var doubled = new float[lead.Length];
        for (int i = 0; i < pickup.Length; i++)
            MixAt(doubled, Tone(Waveform.Triangle, Frequency(pickup[i]) * 0.5f, 0.11f, env, 0.3f), i * 0.12f);
        var chord = Chord(Waveform.Triangle, Notes("C5", "E5", "G5", "C6"), 0.9f, new Envelope(0.01f, 0.5f, 0.2f, 0.35f), 0.35f);
        MixAt(lead, chord, 0.36f);
        MixAt(lead, doubled, 0f);
        return Finish(nameof(LevelUp), Echo(lead, 0.11f, 0.2f, 2), 0.8f);
    }

    private static AudioClip MakeUnlockTank()
    {
        var rise = Slide(Waveform.Triangle, 300f, 900f, 0.35f, new Envelope(0.02f, 0.05f, 0.8f, 0.08f), 0.4f);
        // The rise ends at 0.35 s, so the arpeggio at 0.3 s and the chord at 0.32 s overlap its
        // release. The chord ends at 0.92 s, within the buffer.
        var s = new float[SamplesFor(1.0f)];
        MixAt(s, rise, 0f);
        MixAt(s, Arpeggio(Waveform.Sine, Notes("C6", "E6", "G6", "C7"), 0.05f, 0.45f, Envelope.Bell, 0.35f), 0.3f);
        MixAt(s, Chord(Waveform.Sine, Notes("C5", "G5", "E6"), 0.6f, Envelope.Bell, 0.3f), 0.32f);
        LowPass(s, 8000f);
        return Finish(nameof(UnlockTank), s, 0.75f);
    }

    private static AudioClip MakeRepellant()
    {
        var hiss = Noise(0.6f, new Envelope(0.02f, 0.12f, 0.55f, 0.25f), 0.6f, 9);
        // Together with the low-pass below, this leaves the hiss a band from about 2500 to 9000
        // Hz.
        HighPass(hiss, 2500f);
        LowPass(hiss, 9000f);
        var puff = Slide(Waveform.Sine, 260f, 140f, 0.12f, Envelope.Pluck, 0.3f);
        return Finish(nameof(Repellant), Mix(hiss, puff), 0.55f);
    }

    private static AudioClip MakeWatering()
    {
        var s = new float[SamplesFor(0.9f)];
        var stream = Noise(0.9f, new Envelope(0.08f, 0.1f, 0.6f, 0.3f), 0.25f, 13);
        // Filtered before the drops are added, because they sweep well above 700 Hz and would be
        // dulled with the stream.
        LowPass(stream, 700f, 2);
        MixAt(s, stream, 0f);
        // The fixed seed gives the same nine drops on every run. Each drop draws pitch, length and
        // start offset in that order, so adding or moving a draw changes the drops after it.
        var random = new Random(7);
        var env = new Envelope(0.003f, 0.02f, 0.6f, 0.03f);
        for (int i = 0; i < 9; i++)
        {
            // Pitch starts between 420 and 1120 Hz and rises by a factor of 1.7. The last drop
            // starts by 0.04 + 8 * 0.08 + 0.03 = 0.71 s and lasts under 0.09 s, so it fits the 0.9
            // s buffer.
            float f = 420f + (float)random.NextDouble() * 700f;
            float len = 0.05f + (float)random.NextDouble() * 0.04f;
            MixAt(s, Slide(Waveform.Sine, f, f * 1.7f, len, env, 0.35f), 0.04f + i * 0.08f + (float)random.NextDouble() * 0.03f);
        }
        return Finish(nameof(Watering), s, 0.6f);
    }

    private static AudioClip MakeTimer()
    {
        // Blip's 0.02 s release starts at 0.01 s, before its decay is over, at a level of about
        // 0.58.
        var wood = Tone(Waveform.Sine, 2000f, 0.03f, Envelope.Blip, 0.5f);
        var knock = Noise(0.008f, Envelope.Blip, 0.25f, 17);
        HighPass(knock, 4000f);
        return Finish(nameof(Timer), Mix(wood, knock), 0.5f);
    }

    private static AudioClip MakeBoosterLoop()
    {
        // A step is 60 / 120 / 4 = 0.125 s and a bar has 16 steps, so two chords make a 4 s loop.
        // The melody has 32 entries, one per step; a chord added here needs 16 more, or the melody
        // wraps and shifts against the chords.
        var pattern = new MusicPattern
        {
            Bpm = 120f, StepsPerBeat = 4, BeatsPerBar = 4,
            Chords = new[] { new[] { 60, 64, 67 }, new[] { 60, 65, 69 } },
            Melody = new[]
            {
                72, 76, 79, 76, 72, 76, 79, 84, 72, 76, 79, 76, 72, 76, 79, 76,
                72, 77, 81, 77, 72, 77, 81, 84, 72, 77, 81, 77, 72, 77, 81, 77,
            },
            MelodyWave = Waveform.Triangle, MelodyVolume = 0.25f, MelodyCutoff = 4500f,
            MelodyEnvelope = new Envelope(0.003f, 0.05f, 0.4f, 0.05f),
            ChordRhythm = "x...............", ChordVolume = 0.12f,
            BassRhythm = "x...x...x...x...", BassVolume = 0.3f,
            Peak = 0.6f,
        };
        // Skips Finish, whose edge fades would be heard as a dip at every repeat. The loop flag
        // only marks the clip; whether it repeats is decided by the loop argument given to
        // Audio.Play.
        return ToClip(nameof(BoosterLoop), Music(pattern), loop: true);
    }

    private static AudioClip MakeAquariumMusic()
    {
        // Short names for the negative marker values, so the melody table lines up; they are not
        // MIDI notes.
        const int H = MusicPattern.Hold, R = MusicPattern.Rest;
        // Eight steps of 0.5 s make a 4 s bar, and four chords a 16 s loop. Each melody row is one
        // bar under the chord in the same position, and the rhythm strings are eight characters
        // long to match.
        var pattern = new MusicPattern
        {
            Bpm = 60f, StepsPerBeat = 2, BeatsPerBar = 4,
            Chords = new[]
            {
                new[] { 53, 57, 60, 64 }, // Fmaj7
                new[] { 52, 55, 59, 62 }, // Em7
                new[] { 50, 53, 57, 60 }, // Dm7
                new[] { 48, 52, 55, 59 }, // Cmaj7
            },
            Melody = new[]
            {
                76, H, 79, H, 81, H, 79, 77,
                76, H, H, 74, 71, H, 74, R,
                72, H, 74, H, 77, H, 76, 74,
                76, H, H, H, 79, H, R, R,
            },
            MelodyWave = Waveform.Sine, MelodyVolume = 0.3f, MelodyCutoff = 6000f,
            MelodyEnvelope = new Envelope(0.02f, 0.3f, 0.45f, 0.35f),
            ChordWave = Waveform.Sine, ChordRhythm = "x.......", ChordVolume = 0.2f, ChordCutoff = 1800f,
            ChordEnvelope = new Envelope(0.6f, 0.8f, 0.7f, 1.2f),
            BassWave = Waveform.Sine, BassRhythm = "x...o...", BassVolume = 0.32f, BassCutoff = 600f,
            BassEnvelope = new Envelope(0.03f, 0.3f, 0.6f, 0.4f),
            Peak = 0.55f,
        };
        return ToClip(nameof(AquariumMusic), Music(pattern), loop: true);
    }

    private static AudioClip MakeArenaMusic()
    {
        const int H = MusicPattern.Hold, R = MusicPattern.Rest;
        // Steps last 60 / 132 / 4, about 0.114 s. Four chords played twice give 8 bars or 128
        // steps, about 14.5 s; the 64-step melody covers one pass and is repeated for the second.
        // Rhythm strings need 16 characters, one per step of a bar.
        var pattern = new MusicPattern
        {
            Bpm = 132f, StepsPerBeat = 4, BeatsPerBar = 4, Repeats = 2,
            Chords = new[]
            {
                new[] { 57, 60, 64 }, // Am
                new[] { 53, 57, 60 }, // F
                new[] { 55, 60, 64 }, // C
                new[] { 55, 59, 62 }, // G
            },
            Melody = new[]
            {
                69, R, 72, R, 76, H, 74, 72, 74, H, 72, R, 69, H, R, R,
                65, R, 69, R, 72, H, 74, 72, 69, H, R, R, 72, R, 74, R,
                76, H, R, 76, 74, H, 72, R, 74, H, 76, H, 79, H, R, R,
                79, R, 77, R, 76, R, 74, R, 71, H, 74, H, 72, H, 71, R,
            },
            MelodyWave = Waveform.Square, MelodyVolume = 0.22f, MelodyCutoff = 3500f,
            MelodyEnvelope = new Envelope(0.003f, 0.06f, 0.6f, 0.05f),
            ChordWave = Waveform.Saw, ChordRhythm = "x..x..x...x..x..", ChordVolume = 0.14f, ChordCutoff = 1500f,
            ChordEnvelope = new Envelope(0.004f, 0.12f, 0.35f, 0.08f),
            BassWave = Waveform.Saw, BassRhythm = "x..xx.h.x..xo.h.", BassVolume = 0.32f, BassCutoff = 700f,
            BassEnvelope = new Envelope(0.003f, 0.08f, 0.6f, 0.04f),
            Kick = "x...x...x...x...", Snare = "....x.......x...", Hat = "..x...x...x...xx",
            DrumVolume = 0.4f,
            Peak = 0.65f,
        };
        return ToClip(nameof(ArenaMusic), Music(pattern), loop: true);
    }

    private static AudioClip MakeHit()
    {
        // The release is shortened because Envelope.Evaluate caps it at the sound's length:
        // Pluck's own 0.12 s would fill all 0.09 s and fade from the level at time zero, which is
        // silence.
        var crack = Noise(0.09f, Envelope.Pluck with { Release = 0.05f }, 0.5f, 19);
        LowPass(crack, 2500f);
        var thump = Slide(Waveform.Sine, 220f, 90f, 0.13f, Envelope.Pluck, 0.6f);
        return Finish(nameof(Hit), Mix(crack, thump), 0.75f);
    }

    private static AudioClip MakeKill()
    {
        // The square and the noise are filtered apart, at 2500 and 1600 Hz, so the crunch stays
        // duller than the falling tone.
        var drop = Slide(Waveform.Square, 620f, 120f, 0.3f, new Envelope(0.002f, 0.1f, 0.6f, 0.12f), 0.45f);
        LowPass(drop, 2500f);
        var crunch = Noise(0.16f, Envelope.Pluck with { Release = 0.08f }, 0.45f, 23);
        LowPass(crunch, 1600f);
        var s = Mix(drop, crunch);
        MixAt(s, BellNote(Frequency("E6"), 0.3f, 0.2f), 0.12f);
        var tail = new float[SamplesFor(0.45f)];
        MixAt(tail, s, 0f);
        return Finish(nameof(Kill), tail, 0.75f);
    }

    private static AudioClip MakeEat()
    {
        var s = new float[SamplesFor(0.2f)];
        for (int i = 0; i < 2; i++)
        {
            // Both layers are shorter than Pluck's usual 0.12 s release, so it is cut to 0.03 s to
            // keep them audible. The second bite starts at 230 Hz instead of 260, 0.09 s later,
            // and ends at 0.16 s.
            var bite = Slide(Waveform.Sine, 260f - i * 30f, 140f, 0.07f, Envelope.Pluck with { Release = 0.03f }, 0.6f);
            var crunch = Noise(0.05f, Envelope.Pluck with { Release = 0.03f }, 0.35f, 29 + i);
            LowPass(crunch, 1200f);
            MixAt(s, Mix(bite, crunch), i * 0.09f);
        }
        return Finish(nameof(Eat), s, 0.7f);
    }

    private static AudioClip MakeDash()
    {
        var air = Noise(0.25f, new Envelope(0.02f, 0.05f, 0.8f, 0.15f), 0.6f, 31);
        // The sweep and the high-pass shape only the air; the lift is mixed in later, as its 300
        // Hz start sits right at the cutoff.
        LowPassSweep(air, 800f, 6000f);
        HighPass(air, 300f);
        var lift = Slide(Waveform.Sine, 300f, 700f, 0.2f, Envelope.Flat, 0.15f);
        return Finish(nameof(Dash), Mix(air, lift), 0.6f);
    }

    private static AudioClip MakeLaser()
    {
        var env = new Envelope(0.001f, 0.03f, 0.7f, 0.08f);
        var zap = Slide(Waveform.Square, 1800f, 250f, 0.2f, env, 0.4f);
        // Runs 5 Hz above the square at both ends, so the two drift in phase and the zap sounds
        // rougher than a single wave.
        var edge = Slide(Waveform.Saw, 1805f, 255f, 0.2f, env, 0.15f);
        var s = Mix(zap, edge);
        LowPass(s, 4500f);
        return Finish(nameof(Laser), s, 0.55f);
    }

    private static AudioClip MakeShuriken()
    {
        var swish = Noise(0.22f, new Envelope(0.01f, 0.05f, 0.7f, 0.12f), 0.5f, 37);
        HighPass(swish, 3000f);
        // The two rings are a fifth apart (4650 = 1.5 * 3100). This one lasts 0.28 s and so
        // outlives the 0.22 s swish as a faint metallic tail.
        var ring = Tone(Waveform.Sine, 3100f, 0.28f, Envelope.Bell, 0.12f);
        var ring2 = Tone(Waveform.Sine, 4650f, 0.2f, Envelope.Bell, 0.06f);
        return Finish(nameof(Shuriken), Mix(swish, ring, ring2), 0.55f);
    }

    private static AudioClip MakeWin()
    {
        // Five notes 0.09 s apart fill 0.45 s, the moment the chord and the bell come in; changing
        // the note count or spacing moves that point.
        var arp = Arpeggio(Waveform.Square, Notes("C5", "E5", "G5", "C6", "E6"), 0.09f, 0.16f, new Envelope(0.003f, 0.05f, 0.7f, 0.05f), 0.3f);
        LowPass(arp, 3500f);
        // Holds the chord to its end at 0.45 + 0.95 = 1.4 s. The arpeggio was filtered before
        // this, so the chord and bell stay bright.
        var s = new float[SamplesFor(1.45f)];
        MixAt(s, arp, 0f);
        MixAt(s, Chord(Waveform.Triangle, Notes("C5", "E5", "G5", "C6"), 0.95f, new Envelope(0.01f, 0.55f, 0.25f, 0.35f), 0.4f), 0.45f);
        MixAt(s, BellNote(Frequency("G6"), 0.6f, 0.12f), 0.45f);
        return Finish(nameof(Win), Echo(s, 0.1f, 0.2f, 2), 0.8f);
    }

    private static AudioClip MakeLose()
    {
        var s = new float[SamplesFor(1.4f)];
        var env = new Envelope(0.01f, 0.06f, 0.75f, 0.08f);
        string[] steps = { "G4", "F#4", "F4" };
        // Notes of 0.28 s start every 0.3 s, each sagging by 1.5 percent, about a quarter of a
        // semitone. The quiet square doubles the triangle to add an edge.
        for (int i = 0; i < steps.Length; i++)
        {
            float f = Frequency(steps[i]);
            MixAt(s, Slide(Waveform.Triangle, f, f * 0.985f, 0.28f, env, 0.5f), i * 0.3f);
            MixAt(s, Slide(Waveform.Square, f, f * 0.985f, 0.28f, env, 0.12f), i * 0.3f);
        }
        // Continues the semitone fall from F4 in the fourth slot, 3 * 0.3 = 0.9 s. It drops by
        // about a semitone and ends at 1.38 s, just inside the buffer.
        float last = Frequency("E4");
        MixAt(s, Slide(Waveform.Triangle, last, last * 0.94f, 0.48f, new Envelope(0.01f, 0.1f, 0.7f, 0.3f), 0.5f), 0.9f);
        MixAt(s, Slide(Waveform.Square, last, last * 0.94f, 0.48f, new Envelope(0.01f, 0.1f, 0.7f, 0.3f), 0.12f), 0.9f);
        LowPass(s, 1600f);
        return Finish(nameof(Lose), s, 0.7f);
    }

    private static AudioClip MakeCountdown()
    {
        var env = new Envelope(0.002f, 0.03f, 0.7f, 0.06f);
        var beep = Tone(Waveform.Sine, 880f, 0.16f, env, 0.5f);
        // One octave above the beep at 0.08 / 0.5 = 16 percent of its volume, with the same
        // envelope, so the two are heard as one tone.
        var edge = Tone(Waveform.Sine, 1760f, 0.16f, env, 0.08f);
        return Finish(nameof(Countdown), Mix(beep, edge), 0.6f);
    }
}
