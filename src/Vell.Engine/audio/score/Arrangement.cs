namespace Vell.Engine;

/// <summary>What a part's digits count from.</summary>
enum PartRole
{
    /// <summary>The key's tonic.</summary>
    Melody,

    /// <summary>The root of the chord of the moment.</summary>
    Harmony,

    /// <summary>Nothing: every sign is one hit.</summary>
    Drum,
}

/// <summary>A player in the band: an instrument, its register and its place in the mix.</summary>
sealed record Part(
    Instrument Instrument,
    PartRole Role,
    int Octave = 4,
    float Level = 0,
    float Pan = 0,
    float Echo = 0
);

/// <summary>A run of bars: the chords of each, and a pattern for each part, repeated to fill them.</summary>
sealed class Section
{
    public Chord[][] Chords { get; set; } = [];
    public Dictionary<string, Bar[]> Patterns { get; init; } = [];
}

/// <summary>A piece of music as it is written, and the way from there to timed notes.</summary>
sealed class Arrangement
{
    const float SoftGain = 0.5f;
    const float OffBeatGain = 0.85f;
    const float Legato = 0.92f;
    const double EchoBeats = 0.75;
    const float EchoPan = 0.7f;
    const double Tolerance = 1e-6;

    public float Tempo { get; set; } = 120;
    public float BeatsPerBar { get; set; } = 4;

    /// <summary>How late the middle of each beat falls, in beats.</summary>
    public float Swing { get; set; }
    public MusicKey Key { get; set; } = MusicKey.CMajor;
    public Dictionary<string, Part> Parts { get; } = [];
    public List<Section> Order { get; } = [];

    public float Seconds => (float)SecondsAt(Order.Sum(section => section.Chords.Length));

    public List<Note> Perform()
    {
        var notes = new List<Note>();
        var firstBar = 0;
        foreach (var section in Order)
        {
            foreach (var (name, pattern) in section.Patterns)
            foreach (var written in Unroll(pattern, section.Chords.Length))
                Play(
                    notes,
                    Parts[name],
                    written with
                    {
                        Start = firstBar + written.Start,
                    },
                    ChordAt(section, written.Start)
                );
            firstBar += section.Chords.Length;
        }
        return notes;
    }

    static List<WrittenNote> Unroll(Bar[] pattern, int bars)
    {
        var notes = new List<WrittenNote>();
        for (var index = 0; index < bars; index++)
        {
            var bar = pattern[index % pattern.Length];
            if (notes.Count > 0)
                notes[^1] = notes[^1] with { Length = notes[^1].Length + bar.Tie };
            foreach (var note in bar.Notes)
                notes.Add(note with { Start = index + note.Start });
        }
        return notes;
    }

    static Chord ChordAt(Section section, double bar)
    {
        var chords = section.Chords[(int)(bar + Tolerance)];
        return chords[(int)((bar + Tolerance) % 1 * chords.Length)];
    }

    void Play(List<Note> notes, Part part, WrittenNote written, Chord chord)
    {
        var start = SecondsAt(written.Start);
        // Rounded, so that equal notes are equal and are synthesised once.
        var held = (float)Math.Round((SecondsAt(written.Start + written.Length) - start) * Legato, 2);
        var isOnBeat = (written.Start * BeatsPerBar + Tolerance) % 1 < 2 * Tolerance;
        var gain = Loudness.Gain(part.Level) * (written.IsSoft ? SoftGain : 1) * (isOnBeat ? 1 : OffBeatGain);
        var tonic = (part.Octave + 1) * MusicKey.Octave + Key.Tonic;
        var echoSeconds = EchoBeats * 60 / Tempo;
        var side = 1;
        foreach (var semitones in Semitones(part.Role, written.Step, chord))
        {
            // A chord's notes take turns at either side, which makes it wide.
            var note = new Note(part.Instrument, start, held, tonic + semitones + written.Shift, gain, part.Pan * side);
            side = -side;
            notes.Add(note);
            if (part.Echo <= 0)
                continue;
            notes.Add(note with { Start = start + echoSeconds, Gain = gain * part.Echo, Pan = -EchoPan });
            notes.Add(
                note with
                {
                    Start = start + 2 * echoSeconds,
                    Gain = gain * part.Echo * part.Echo,
                    Pan = EchoPan,
                }
            );
        }
    }

    IEnumerable<int> Semitones(PartRole role, int? step, Chord chord) =>
        (role, step) switch
        {
            (PartRole.Drum, _) => [0],
            (PartRole.Melody, { } fromTonic) => [Key.Semitones(fromTonic)],
            (_, { } fromRoot) => [chord.Semitones(Key, fromRoot)],
            _ => chord.Voicing(Key),
        };

    double SecondsAt(double bar)
    {
        var beat = bar * BeatsPerBar;
        var lateness = Swing * (1 - Math.Abs(2 * (beat % 1) - 1));
        return (beat + lateness) * 60 / Tempo;
    }
}
