/*
 * Turns a tune written as text into a seamless loop. Render walks the bars once for each lead
 * instrument and collects MIDI messages in events; MidiFile sorts them into a one-track file,
 * which Play has fluidsynth perform on the sound font. Time is counted in ticks, 48 to an eighth,
 * until the finished sound is cut by seconds.
 */
namespace Machines.Bake;

/// <summary>A tune, played on the sound font.</summary>
/// <param name="Tempo">Quarter notes a minute.</param>
/// <param name="Leads">The melody's instrument for each time through.</param>
/// <param name="Backing">One bar, a letter an eighth: r the bass on the root, f on the fifth, c the chord.</param>
/// <param name="Drums">One bar: k kick, s snare, h hi-hat, m maracas, r rim, t tambourine, w and W wood blocks.</param>
sealed record Score(int Tempo, int[] Leads, int ChordProgram, int BassProgram, string Melody, string Chords, string Backing, string Drums)
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    /// <summary>
    /// Leads take the channels from 0 up, one for each time through, so more than four would run
    /// into the chords. Channel 9 is the percussion channel of General MIDI and needs no instrument
    /// chosen.
    /// </summary>
    const int ChordChannel = 4, BassChannel = 5, SparkleChannel = 6, DrumChannel = 9;
    const int Eighth = 48, RingOut = 16 * Eighth;

    static readonly Dictionary<char, int> DrumKeys = new()
    {
        ['k'] = 36,
        ['s'] = 38,
        ['h'] = 42,
        ['m'] = 70,
        ['r'] = 37,
        ['t'] = 54,
        ['w'] = 76,
        ['W'] = 77,
    };

    /// <summary>
    /// Filled out of order, as a note's end is added along with its start. Nothing empties it, so a
    /// score is rendered once.
    /// </summary>
    readonly List<(int Tick, int[] Message)> events = [];

    /// <summary>An instrument that marks the start of every second bar.</summary>
    public int? Sparkle { get; init; }

    public Sound Render()
    {
        // Bars and chords are paired by position, and pairing stops at the shorter list.
        var bars = Melody.Split('|').Select(bar => bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            .Zip(Chords.Split(' ')).ToList();
        Choose(ChordChannel, ChordProgram);
        Choose(BassChannel, BassProgram);
        Choose(SparkleChannel, Sparkle ?? 0);

        var tick = 0;
        foreach (var (lead, program) in Leads.Index())
        {
            Choose(lead, program);
            foreach (var (index, (notes, chord)) in bars.Index())
            {
                if (notes.Length != Backing.Length) throw new FormatException($"Bar {index + 1} has {notes.Length} eighths.");
                if (Sparkle is not null && index % 2 == 0) Note(SparkleChannel, tick, 84 + PitchClass(chord), 2, 50);
                Bar(lead, tick, notes, chord);
                tick += notes.Length * Eighth;
            }
        }

        // The extra 16 eighths let the last notes die away, and Wrapped lays that tail over the
        // start. At tempo 120, 3072 ticks are 32 quarters and so 16 seconds.
        return Play(tick + RingOut).Wrapped(tick / (2f * Eighth) * 60 / Tempo);
    }

    /// <summary>
    /// The place in the string is the number of semitones above C, the blanks being the black keys:
    /// E is 4, F is 5, Bb is 10.
    /// </summary>
    static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };

    void Bar(int lead, int start, string[] notes, string chord)
    {
        var root = PitchClass(chord);
        for (var i = 0; i < notes.Length; i++)
        {
            var tick = start + i * Eighth;
            // "-" holds the note before it and "." is a rest. "G4 - - ." becomes key 7 + 12 * 5 =
            // 67 for three eighths; a hold does not reach across the bar line.
            if (notes[i] is not ("-" or "."))
                Note(lead, tick, PitchClass(notes[i]) + 12 * (notes[i][^1] - '0' + 1),
                    1 + notes.Skip(i + 1).TakeWhile(next => next == "-").Count(), i == 0 ? 96 : 84);
            // The remainder folds the fifth back into the bass octave: over G it is 36 + 14 % 12 =
            // 38.
            if (Backing[i] is 'r' or 'f') Note(BassChannel, tick, 36 + (root + (Backing[i] == 'f' ? 7 : 0)) % 12, 2, 88);
            // Folding the chord's notes into the octave from 55 keeps neighbouring chords close
            // together: C sounds as 55, 60 and 64.
            if (Backing[i] == 'c')
                foreach (var interval in (int[])[0, chord.EndsWith('m') ? 3 : 4, 7])
                    Note(ChordChannel, tick, 55 + (root + interval + 5) % 12, 1, 56);
            if (DrumKeys.TryGetValue(Drums[i], out var drum)) Note(DrumChannel, tick, drum, 1, i == 0 ? 62 : 48);
        }
    }

    void Choose(int channel, int program) => events.Add((0, [0xC0 | channel, program]));

    void Note(int channel, int tick, int key, int eighths, int force)
    {
        events.Add((tick, [0x90 | channel, key, force]));
        // Ending 8 ticks early leaves a small gap, so that repeated notes are heard apart.
        events.Add((tick + eighths * Eighth - 8, [0x80 | channel, key, 0]));
    }

    Sound Play(int end) => Programs.WithScratch(".mid", midi => Programs.WithScratch(".wav", wave =>
    {
        File.WriteAllBytes(midi, MidiFile(end));
        Programs.Run("fluidsynth", ["-niq", "-g", "0.6", "-r", $"{Sound.Rate}", "-F", wave, SoundFont, midi]);
        return Programs.Decode(wave, "highpass", "45");
    }));

    byte[] MidiFile(int end)
    {
        // Microseconds for a quarter note, stored in three bytes: tempo 120 gives 500,000.
        var beat = 60_000_000 / Tempo;
        List<int> track = [0, 0xFF, 0x51, 3, beat >> 16, beat >> 8, beat];
        var last = 0;
        foreach (var (tick, message) in events.OrderBy(entry => entry.Tick).Append((end, [0xFF, 0x2F, 0])))
        {
            // The time since the previous message takes two bytes of seven bits, the first marked
            // by its high bit: 200 is written as 0x81, 0x48. Gaps must therefore stay below 16,384
            // ticks.
            track.AddRange([0x80 | (tick - last) >> 7, (tick - last) & 0x7F, .. message]);
            last = tick;
        }

        int[] file =
            [.. "MThd", 0, 0, 0, 6, 0, 0, 0, 1, 0, 2 * Eighth, .. "MTrk", 0, track.Count >> 16, track.Count >> 8, track.Count, .. track];
        // The cast keeps the lowest eight bits, which is why the shifted tempo and length above
        // need no masking.
        return Array.ConvertAll(file, value => (byte)value);
    }
}
