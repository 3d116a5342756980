namespace Vell.Engine;

/// <summary>A tonic (semitones above C) and the seven notes of its mode.</summary>
sealed record MusicKey(int Tonic, int[] Scale)
{
    public const int Octave = 12;

    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    static readonly string[] Modes = ["major", "dorian", "phrygian", "lydian", "mixolydian", "minor"];

    public static readonly MusicKey CMajor = new(0, MajorScale);

    public static MusicKey Parse(string tonic, string modeName)
    {
        var letter = "CDEFGAB".IndexOf(tonic[0]);
        var mode = Array.IndexOf(Modes, modeName);
        if (letter < 0 || mode < 0 || tonic[1..] is not ("" or "#" or "b"))
            throw new FormatException($"unknown key '{tonic} {modeName}'");

        var semitones = MajorScale[letter] + (tonic[1..] == "#" ? 1 : 0) - (tonic[1..] == "b" ? 1 : 0);
        var scale = Enumerable.Range(mode, MajorScale.Length).Select(step => CMajor.Semitones(step) - MajorScale[mode]);
        // Keys from G up lie below C, so that every key keeps a part in much the same register.
        return new(semitones >= MajorScale[4] ? semitones - Octave : semitones, [.. scale]);
    }

    /// <summary>Semitones from the tonic up to a step of the scale, counted from zero.</summary>
    public int Semitones(int step) => Scale[step % Scale.Length] + Octave * (step / Scale.Length);
}

/// <summary>A chord on a step of the scale, such as <c>4</c>, <c>5M</c> (made major) or <c>2+</c> (with its seventh).</summary>
readonly record struct Chord(int Root, int? ForcedThird, bool HasSeventh)
{
    const int Third = 2;
    const int Fifth = 4;
    const int Seventh = 6;

    public static Chord Parse(string text)
    {
        if (text is not [>= '1' and <= '7', ..] || text[1..].Except("Mms+").Any())
            throw new FormatException($"'{text}' is not a chord");
        int? third =
            text.Contains('M') ? 4
            : text.Contains('m') ? 3
            : text.Contains('s') ? 5
            : null;
        return new(text[0] - '1', third, text.Contains('+'));
    }

    /// <summary>Semitones from the tonic to a step counted from this chord's root, which is kept near the tonic.</summary>
    public int Semitones(MusicKey key, int step)
    {
        var semitones =
            step == Third && ForcedThird is { } third ? key.Semitones(Root) + third : key.Semitones(Root + step);
        return Root > Fifth ? semitones - MusicKey.Octave : semitones;
    }

    /// <summary>The chord's notes, all within the octave above the tonic, so that voices move little between chords.</summary>
    public IEnumerable<int> Voicing(MusicKey key)
    {
        int[] steps = HasSeventh ? [0, Third, Fifth, Seventh] : [0, Third, Fifth];
        foreach (var step in steps)
            yield return (Semitones(key, step) + MusicKey.Octave) % MusicKey.Octave;
    }
}
