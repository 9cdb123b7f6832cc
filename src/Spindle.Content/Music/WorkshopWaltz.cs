namespace Spindle.Content;

/// <summary>The game's music: a slow waltz in F for marimba, plucked strings and a soft organ, looping without a seam.</summary>
public static class WorkshopWaltz
{
    private const float BeatsPerMinute = 108;
    private const int StepsPerBar = 6;
    private const int BarsPerPart = 8;
    private const float StepSeconds = 30 / BeatsPerMinute;
    private const float Peak = 0.6f;

    private static readonly Dictionary<string, string> Chords = new()
    {
        // The bass, then three voices that move as little as they can from chord to chord.
        ["F"] = "F2 A3 C4 F4",
        ["Am"] = "A2 A3 C4 E4",
        ["Bb"] = "Bb2 Bb3 D4 F4",
        ["Bbm"] = "Bb2 Bb3 Db4 F4",
        ["Gm"] = "G2 Bb3 D4 G4",
        ["G"] = "G2 B3 D4 G4",
        ["C"] = "C3 G3 C4 E4",
        ["C7"] = "C3 G3 Bb3 E4",
        ["Dm"] = "D3 A3 D4 F4",
    };

    // A bar is its chord and six quavers of melody; a dot lets the last note ring.
    private static readonly (string Chord, string Melody)[] Bars =
    [
        ("F", "A4 . C5 . F5 ."), ("Am", "E5 . . . C5 ."), ("Bb", "D5 . F5 . D5 ."), ("F", "C5 . . . . ."),
        ("Gm", "Bb4 . D5 . . C5"), ("C7", "Bb4 . G4 . E4 ."), ("F", "F4 . A4 . C5 ."), ("C", "G4 . . . . ."),

        ("F", "A4 . C5 . F5 ."), ("Am", "E5 . . G5 E5 ."), ("Bb", "D5 . F5 . Bb5 ."), ("F", "A5 . . . F5 ."),
        ("Gm", "G5 . . F5 D5 ."), ("C7", "E5 . C5 . E5 ."), ("F", "F5 . . . . ."), ("F", ". . C5 . E5 ."),

        ("Dm", "D5 . . E5 F5 ."), ("Am", "E5 . C5 . A4 ."), ("Bb", "Bb4 . . C5 D5 ."), ("F", "C5 . A4 . F4 ."),
        ("Gm", "G4 . Bb4 . D5 ."), ("Dm", "F5 . . . D5 ."), ("G", "B4 . D5 . G5 ."), ("C7", "E5 . D5 C5 Bb4 ."),

        ("F", "A4 . C5 . F5 ."), ("Am", "E5 . . . C5 ."), ("Bb", "D5 . F5 . Bb5 ."), ("Bbm", "F5 . . . Db5 ."),
        ("F", "C5 . . F5 A5 ."), ("C7", "G5 . E5 . C5 ."), ("F", "F5 . . . . ."), ("C7", ". . G4 . Bb4 ."),
    ];

    private enum Part
    {
        Tune,
        Answer,
        Bridge,
        Return,
    }

    /// <summary>Synthesised in the background when it is first played.</summary>
    public static AudioClip Clip { get; } = new(Perform, stereo: true);

    private static float[] Perform()
    {
        var tape = new LoopTape(Bars.Length * StepsPerBar * StepSeconds);
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            float start = bar * StepsPerBar * StepSeconds;
            var part = (Part)(bar / BarsPerPart);
            PlayMelody(tape, start, Bars[bar].Melody.Split(' '), part);
            PlayChord(tape, start, [.. Chords[Bars[bar].Chord].Split(' ').Select(Pitch)], part);
        }

        return tape.Finish(Peak);
    }

    private static void PlayMelody(LoopTape tape, float start, string[] steps, Part part)
    {
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] == ".")
            {
                continue;
            }

            float time = start + step * StepSeconds, accent = step == 0 ? 1 : step % 2 == 0 ? 0.82f : 0.68f;
            tape.Play(Instrument.Marimba, Pitch(steps[step]), time, 0.5f * accent, pan: -0.15f);
            if (part == Part.Return)
            {
                tape.Play(Instrument.MusicBox, Pitch(steps[step]) + 12, time, 0.07f * accent, pan: 0.5f);
            }
        }
    }

    private static void PlayChord(LoopTape tape, float start, int[] chord, Part part)
    {
        const float strum = 0.014f;
        tape.Play(Instrument.Bass, chord[0], start, 0.42f, pan: 0);
        for (int voice = 1; voice < chord.Length; voice++)
        {
            tape.Play(Instrument.Organ, chord[voice], start, part == Part.Tune ? 0.025f : 0.045f, pan: (voice - 2) * 0.6f);
            if (part != Part.Bridge)
            {
                tape.Play(Instrument.Pluck, chord[voice], start + 2 * StepSeconds + voice * strum, 0.11f, pan: 0.35f);
                tape.Play(Instrument.Pluck, chord[voice], start + 4 * StepSeconds + voice * strum, 0.08f, pan: 0.35f);
            }
        }

        // The bridge trades the oom-pah-pah for a chord that rolls up and down.
        for (int step = 1; part == Part.Bridge && step < StepsPerBar; step++)
        {
            tape.Play(Instrument.Pluck, chord[3 - Math.Abs(step - 3)], start + step * StepSeconds, 0.17f, pan: 0.35f);
        }
    }

    /// <summary>A note such as "Bb4" in semitones, middle C being 60.</summary>
    private static int Pitch(string note) => "C D EF G A B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0) + 12 * (note[^1] - '0' + 1);
}
