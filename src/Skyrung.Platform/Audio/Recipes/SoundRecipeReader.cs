/*
 * Turns the JSON text of a sound recipe into the records that RecipeSynth renders, and rejects bad
 * input before a sample is made. Parse reads the top level and hands each layer to Layer, which
 * hands each entry of its notes to Notes; repeats and sequences are written out there, so the
 * result is a plain list of notes. On the way down the recipe's name and a growing path such as
 * "layers[1].notes[0]" are passed along, and the small readers at the end put both into the
 * exception that Fault builds. The first mistake ends the reading, so a caller gets a whole recipe
 * or an exception. Calls share only the read-only parser options.
 */
using System.Globalization;
using System.Text.Json;

namespace Skyrung.Platform.Audio.Recipes;

/// <summary>
/// Reads a sound recipe from JSON. A mistake throws a <see cref="FormatException"/> naming the recipe and the
/// place ("Button: layers[1].notes[0].pitch: 'H4' is no note"). The shape:
/// <code>
/// { "volume": 0.8, "peak": 0.7, "bpm": 90, "length": 48, "loop": true, "seed": 3,
///   "echo": { "delay": 0.3, "feedback": 0.3, "mix": 0.25 },
///   "layers": [ { "wave": "pluck", "gain": 0.5, "envelope": [0.005, 0.2, 0.3, 0.1], "ratio": 1, "detune": 6,
///                 "vibrato": [5, 8], "filter": { "type": "lowpass", "hz": 2400, "to": 900, "q": 0.7 },
///                 "repeat": { "every": 16, "times": 3 },
///                 "notes": [ { "at": 0, "len": 1, "pitch": "C4 E4 G4", "to": "+7", "gain": 1 },
///                            { "at": 4, "step": 0.5, "len": 0.5, "seq": "C5 E5 - G5" } ] } ] }
/// </code>
/// Waves: sine, triangle, square, saw, noise, pluck. A pitch is a note name or Hz; several make a chord. "to"
/// glides to a note, or by semitones ("+7", "-12"). "seq" plays its pitches one after another, "-" a rest.
/// The envelope is attack, decay, sustain level and release in seconds; attack and release are at least 5 ms.
/// </summary>
public static class SoundRecipeReader
{
    /// <summary>The shortest fade at either end of a note, so no note starts or ends with a click.</summary>
    public const float MinEdgeSeconds = 0.005f;

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Key names are checked before values are read, and each absent value takes the default given
    /// at its read. The name goes into error messages and, when no seed is given, into the noise
    /// seed.
    /// </summary>
    public static SoundRecipe Parse(string name, string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, DocumentOptions);
        }
        catch (JsonException e)
        {
            throw new FormatException($"{name}: not readable JSON (line {(e.LineNumber ?? 0) + 1}): {e.Message}", e);
        }
        // Elements can be read only while their document is open. Layers and notes are read out in
        // full into lists and records here, so nothing in the returned recipe still points into
        // it.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Fault(name, "", "must be an object");
            Known(name, "", root, "volume", "peak", "bpm", "length", "loop", "seed", "echo", "layers");
            // The fallback of Number skips the range check. So a bpm of 0, meaning times are in
            // seconds, comes only from leaving the key out, while a written 0 is rejected. A
            // written length of 0 passes and equals none: the clip then ends with its last note.
            float peak = Number(name, "peak", root, SoundRecipe.DefaultPeak, 0.01f, SoundRecipe.MaxPeak);
            float volume = Number(name, "volume", root, 1f, 0f, 1f);
            float bpm = Number(name, "bpm", root, 0f, 20f, 300f);
            float length = Number(name, "length", root, 0f, 0f, 600f);
            bool loop = root.TryGetProperty("loop", out var l) && Bool(name, "loop", l);
            int seed = (int)Number(name, "seed", root, Seed(name), int.MinValue, int.MaxValue);
            // Without a length the clip would end where its last note ends, so no note could ring
            // past the end and wrap to the start.
            if (loop && length <= 0f) throw Fault(name, "length", "a loop needs its length");

            // No echo key leaves this null and the synth skips the step, while an empty object
            // gives an echo with the defaults below. Delay is in seconds even when a bpm is set,
            // and feedback stays under 1 so the repeats die away.
            SoundEcho? echo = null;
            if (root.TryGetProperty("echo", out var e))
            {
                Known(name, "echo", e, "delay", "feedback", "mix");
                echo = new SoundEcho(Number(name, "echo.delay", e, 0.25f, 0.01f, 2f),
                    Number(name, "echo.feedback", e, 0.3f, 0f, 0.9f), Number(name, "echo.mix", e, 0.3f, 0f, 1f));
            }

            if (!root.TryGetProperty("layers", out var layersElement) || layersElement.ValueKind != JsonValueKind.Array
                || layersElement.GetArrayLength() == 0)
                throw Fault(name, "layers", "needs at least one layer");
            var layers = new List<SoundLayer>();
            int index = 0;
            foreach (var layer in layersElement.EnumerateArray()) layers.Add(Layer(name, $"layers[{index++}]", layer));
            return new SoundRecipe(name, layers, volume, peak, bpm, length, loop, seed, echo);
        }
    }

    /// <summary>
    /// Builds one voice. Its envelope is in seconds whatever the bpm, while repeat and note times
    /// are in the recipe's units.
    /// </summary>
    private static SoundLayer Layer(string name, string at, JsonElement layer)
    {
        if (layer.ValueKind != JsonValueKind.Object) throw Fault(name, at, "must be an object");
        Known(name, at, layer, "wave", "gain", "envelope", "ratio", "detune", "vibrato", "filter", "repeat", "notes");
        string waveName = layer.TryGetProperty("wave", out var w) && w.ValueKind == JsonValueKind.String ? w.GetString()! : "";
        // Enum.TryParse also takes numerals, so "3" would pass as Saw; the int.TryParse test turns
        // those away.
        if (!Enum.TryParse<SoundWave>(waveName, ignoreCase: true, out var wave) || int.TryParse(waveName, out _))
            throw Fault(name, at + ".wave", $"'{waveName}' is not one of sine, triangle, square, saw, noise, pluck");

        var envelope = new Envelope(MinEdgeSeconds, 0f, 1f, MinEdgeSeconds);
        if (layer.TryGetProperty("envelope", out var env))
        {
            if (env.ValueKind != JsonValueKind.Array || env.GetArrayLength() != 4)
                throw Fault(name, at + ".envelope", "is [attack, decay, sustain, release]");
            float a = Item(name, at + ".envelope", env, 0, 0f, 10f), d = Item(name, at + ".envelope", env, 1, 0f, 10f);
            float s = Item(name, at + ".envelope", env, 2, 0f, 1f), r = Item(name, at + ".envelope", env, 3, 0f, 10f);
            // Only attack and release are raised to the minimum, so [0, 0, 1, 0] becomes 0.005, 0,
            // 1, 0.005. A decay of 0 is fine: LevelAt then goes straight from full to the sustain
            // level.
            envelope = new Envelope(Math.Max(a, MinEdgeSeconds), d, s, Math.Max(r, MinEdgeSeconds));
        }

        float vibratoHz = 0f, vibratoCents = 0f;
        if (layer.TryGetProperty("vibrato", out var vib))
        {
            if (vib.ValueKind != JsonValueKind.Array || vib.GetArrayLength() != 2) throw Fault(name, at + ".vibrato", "is [hz, cents]");
            vibratoHz = Item(name, at + ".vibrato", vib, 0, 0f, 30f);
            vibratoCents = Item(name, at + ".vibrato", vib, 1, 0f, 200f);
        }

        SoundFilter? filter = null;
        if (layer.TryGetProperty("filter", out var f))
        {
            Known(name, at + ".filter", f, "type", "hz", "to", "q");
            string type = f.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
            if (!Enum.TryParse<FilterKind>(type, ignoreCase: true, out var kind) || int.TryParse(type, out _))
                throw Fault(name, at + ".filter.type", $"'{type}' is not one of lowpass, highpass, bandpass");
            // The fallback 0 lies below the allowed range, so it can only mean that the key is
            // absent. The same trick serves "every" and "len".
            float hz = Number(name, at + ".filter.hz", f, 0f, 20f, 20000f);
            if (hz <= 0f) throw Fault(name, at + ".filter.hz", "is needed");
            // Without "to" the corner ends where it starts, which the synth takes as no glide.
            filter = new SoundFilter(kind, hz, Number(name, at + ".filter.to", f, hz, 20f, 20000f), Number(name, at + ".filter.q", f, 0.707f, 0.1f, 30f));
        }

        // These defaults make the copy loop below run once with no shift.
        float every = 0f;
        int times = 1;
        if (layer.TryGetProperty("repeat", out var rep))
        {
            Known(name, at + ".repeat", rep, "every", "times");
            every = Number(name, at + ".repeat.every", rep, 0f, 0.001f, 10000f);
            times = (int)Number(name, at + ".repeat.times", rep, 1f, 1f, 1000f);
            if (every <= 0f) throw Fault(name, at + ".repeat.every", "is needed");
        }

        if (!layer.TryGetProperty("notes", out var notesElement) || notesElement.ValueKind != JsonValueKind.Array
            || notesElement.GetArrayLength() == 0)
            throw Fault(name, at + ".notes", "needs at least one note");
        var once = new List<SoundNote>();
        int n = 0;
        foreach (var note in notesElement.EnumerateArray()) Notes(name, $"{at}.notes[{n++}]", note, wave, once);
        // With every 16 and times 3, a note at 4 is laid down at 4, 20 and 36.
        var notes = new List<SoundNote>(once.Count * times);
        for (int r = 0; r < times; r++)
            foreach (var note in once) notes.Add(note with { At = note.At + r * every });

        return new SoundLayer(wave, notes, envelope,
            Number(name, at + ".gain", layer, 1f, 0f, 4f),
            Number(name, at + ".ratio", layer, 1f, 0.01f, 32f),
            Number(name, at + ".detune", layer, 0f, 0f, 100f),
            vibratoHz, vibratoCents, filter);
    }

    /// <summary>
    /// Appends what one entry of "notes" stands for: a single note or chord, or one note for each
    /// pitch of a sequence.
    /// </summary>
    private static void Notes(string name, string at, JsonElement note, SoundWave wave, List<SoundNote> into)
    {
        if (note.ValueKind != JsonValueKind.Object) throw Fault(name, at, "must be an object");
        Known(name, at, note, "at", "len", "pitch", "to", "gain", "seq", "step");
        float start = Number(name, at + ".at", note, 0f, 0f, 10000f);
        float length = Number(name, at + ".len", note, 0f, 0.001f, 10000f);
        if (length <= 0f) throw Fault(name, at + ".len", "is needed");
        float gain = Number(name, at + ".gain", note, 1f, 0f, 4f);
        bool pitched = wave != SoundWave.Noise;

        if (note.TryGetProperty("seq", out var seq))
        {
            if (note.TryGetProperty("pitch", out _)) throw Fault(name, at, "has both pitch and seq");
            // Without a step the notes follow each other end to end. A rest adds nothing but still
            // takes its turn: at 4 with step 0.5, "C5 E5 - G5" starts notes at 4, 4.5 and 5.5.
            float step = Number(name, at + ".step", note, length, 0.001f, 10000f);
            string[] pitches = Words(name, at + ".seq", seq);
            for (int i = 0; i < pitches.Length; i++)
            {
                if (pitches[i] == "-") continue;
                into.Add(new SoundNote(start + i * step, length, new[] { Pitch(name, at + ".seq", pitches[i]) }, 1f, gain));
            }
            return;
        }

        // Noise may leave out its pitch and then gets a single 1, because the synth renders once
        // per pitch and an empty list would be silent.
        float[] chord;
        if (note.TryGetProperty("pitch", out var p))
        {
            string[] words = Words(name, at + ".pitch", p);
            chord = new float[words.Length];
            for (int i = 0; i < words.Length; i++) chord[i] = Pitch(name, at + ".pitch", words[i]);
        }
        else if (pitched) throw Fault(name, at + ".pitch", "is needed for a pitched wave");
        else chord = new[] { 1f };

        float glide = 1f;
        if (note.TryGetProperty("to", out var to))
        {
            // A bare JSON number is taken as its text, so -12 means semitones down and 440 means
            // Hz. "+7" gives 2^(7/12), about 1.498. A target note is divided by the first pitch
            // and the ratio moves the whole chord: "C4 E4 G4" to "C5" gives 2, an octave up for
            // all three.
            string target = to.ValueKind == JsonValueKind.String ? to.GetString()! : to.GetRawText();
            if ((target.StartsWith('+') || target.StartsWith('-'))
                && float.TryParse(target, NumberStyles.Float, CultureInfo.InvariantCulture, out float semitones))
                glide = MathF.Pow(2f, semitones / 12f);
            else glide = Pitch(name, at + ".to", target) / chord[0];
        }
        into.Add(new SoundNote(start, length, chord, glide, gain));
    }

    /// <summary>
    /// Splits on spaces, and a bare number such as 220 counts as one word. The result has at least
    /// one word, which the use of chord[0] in Notes relies on.
    /// </summary>
    private static string[] Words(string name, string at, JsonElement value)
    {
        string text = value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.GetRawText(),
            _ => throw Fault(name, at, "must be a text of pitches"),
        };
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) throw Fault(name, at, "is empty");
        return words;
    }

    private static float Pitch(string name, string at, string word) =>
        NoteNames.TryParse(word, out float hz) ? hz : throw Fault(name, at, $"'{word}' is no note");

    /// <summary>
    /// The key is the part of the path after its last dot, "hz" for "layers[0].filter.hz" or all of
    /// "peak", so the parent must be the object that holds that key. Only an absent key gives the
    /// fallback; a JSON null is a fault.
    /// </summary>
    private static float Number(string name, string at, JsonElement parent, float fallback, float min, float max)
    {
        string key = at[(at.LastIndexOf('.') + 1)..];
        if (!parent.TryGetProperty(key, out var value)) return fallback;
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out double d) || !double.IsFinite(d))
            throw Fault(name, at, "must be a number");
        if (d < min || d > max)
            throw Fault(name, at, $"{d.ToString(CultureInfo.InvariantCulture)} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        return (float)d;
    }

    /// <summary>
    /// The caller has checked the array's length, so the index is within it.
    /// </summary>
    private static float Item(string name, string at, JsonElement array, int index, float min, float max)
    {
        var value = array[index];
        if (value.ValueKind != JsonValueKind.Number) throw Fault(name, $"{at}[{index}]", "must be a number");
        double d = value.GetDouble();
        if (d < min || d > max) throw Fault(name, $"{at}[{index}]", $"{d.ToString(CultureInfo.InvariantCulture)} is outside {min} to {max}");
        return (float)d;
    }

    private static bool Bool(string name, string at, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Fault(name, at, "must be true or false"),
    };

    /// <summary>
    /// Catches misspelt keys, which would otherwise quietly leave a default in place; upper and
    /// lower case count as different. It also makes sure the element is an object, without which
    /// TryGetProperty would throw an exception that names no place.
    /// </summary>
    private static void Known(string name, string at, JsonElement obj, params string[] keys)
    {
        if (obj.ValueKind != JsonValueKind.Object) throw Fault(name, at, "must be an object");
        foreach (var property in obj.EnumerateObject())
            if (Array.IndexOf(keys, property.Name) < 0)
                throw Fault(name, at.Length == 0 ? property.Name : $"{at}.{property.Name}", $"is unknown (known: {string.Join(", ", keys)})");
    }

    // A stable seed from the name, so a recipe's noise is the same at every start without saying so.
    private static int Seed(string name)
    {
        // "AB" goes 17, 592, 18418. Overflow wraps and the mask clears the sign bit, so the seed
        // is not negative. string.GetHashCode would not do, as .NET varies it from process to
        // process.
        int hash = 17;
        foreach (char c in name) hash = unchecked(hash * 31 + c);
        return hash & 0x7FFFFFFF;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside switch and
    /// conditional expressions.
    /// </summary>
    private static FormatException Fault(string name, string at, string problem) =>
        new(at.Length == 0 ? $"{name}: {problem}" : $"{name}: {at}: {problem}");
}
