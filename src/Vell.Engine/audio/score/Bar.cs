namespace Vell.Engine;

/// <summary>A written note. Start and length are fractions of a bar; no step means the whole chord, or a drum hit.</summary>
readonly record struct WrittenNote(double Start, double Length, int? Step, int Shift, bool IsSoft);

/// <summary>One bar of one part, such as <c>1-35'.x</c>: its signs share the bar evenly.</summary>
/// <param name="Tie">The fraction of the bar for which the previous bar's last note is held on.</param>
sealed record Bar(double Tie, IReadOnlyList<WrittenNote> Notes)
{
    const string Shifts = "',#b";
    static readonly int[] ShiftSemitones = [MusicKey.Octave, -MusicKey.Octave, 1, -1];

    public static Bar Parse(string text)
    {
        var slot = 1.0 / text.Count(sign => !Shifts.Contains(sign));
        var notes = new List<WrittenNote>();
        double now = 0,
            tie = 0;
        var isResting = false;
        foreach (var sign in text)
        {
            if (Shifts.IndexOf(sign) is >= 0 and var shift && notes.Count > 0)
            {
                notes[^1] = notes[^1] with { Shift = notes[^1].Shift + ShiftSemitones[shift] };
                continue;
            }

            switch (sign)
            {
                case '.':
                case '-' when isResting:
                    break;
                case '-' when notes.Count == 0:
                    tie += slot;
                    break;
                case '-':
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + slot };
                    break;
                case 'x' or 'o' or (>= '1' and <= '9'):
                    notes.Add(new(now, slot, char.IsDigit(sign) ? sign - '1' : null, 0, IsSoft: sign == 'o'));
                    break;
                default:
                    throw new FormatException($"unexpected '{sign}' in the bar '{text}'");
            }
            isResting = sign == '.' || (sign == '-' && isResting);
            now += slot;
        }
        return new(tie, notes);
    }
}
