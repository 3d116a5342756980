/*
 * Parses short scores and compares pitches, times, error messages and rendered sound with values
 * worked out by hand. The tests append their own lines to Band, which supplies the instrument, the
 * parts, the key and a section of two bars.
 */
namespace Vell.Engine.Tests;

public sealed class ScoreTests
{
    const string Band = """
        instrument tone
          sine sustain=1 release=.5
        part lead tone role=melody
        part bass tone role=harmony octave=2
        tempo 120
        key D minor
        section A
          chords 1 5M

        """;

    static Score Parse(string text) => ScoreParser.Parse("Test", _ => text);

    /// <summary>
    /// The tonic D is 62, so 3' is 65 + 12 = 77 and 7,# is 72 - 12 + 1 = 61. The bass counts from
    /// the chord: 38 and 41 over 1, then 45 and 49 over 5M.
    /// </summary>
    [Theory]
    [InlineData("lead 1.3' 7,#", new[] { 62, 77, 61 })]
    [InlineData("bass 13", new[] { 38, 41, 45, 49 })]
    [InlineData("bass . x", new[] { 45, 49, 40 })]
    public void Digits_count_from_the_tonic_or_from_the_chord(string line, int[] pitches) =>
        Assert.Equal(pitches, Parse($"{Band}{line}\norder A").Notes.Select(note => note.Pitch));

    [Fact]
    public void Signs_share_their_bar_and_a_hold_crosses_the_bar_line()
    {
        var score = Parse(Band + "lead 1..2 -.-3\norder A A");

        Assert.Equal(8, score.Length);
        // A bar lasts 2 seconds at this tempo, so each of four signs takes half a second. The 2
        // starts at 1.5 and the hold carries it over the bar line for twice the length of the 1.
        Assert.Equal([0, 1.5, 3.5, 4, 5.5, 7.5], score.Notes.Select(note => note.Start));
        Assert.Equal(2 * score.Notes[0].Held, score.Notes[1].Held, 0.01f);
    }

    [Theory]
    [InlineData("lead 1 2 3", "3 bars do not fill 2")]
    [InlineData("lead 1z", "unexpected 'z'")]
    [InlineData("saw lowpass=300", "unknown setting 'lowpass'")]
    [InlineData("saw len=0", "above zero")]
    [InlineData("order A B", "unknown section 'B'")]
    public void A_faulty_line_is_named(string line, string complaint)
    {
        var message = Assert.Throws<FormatException>(() => Parse(Band + line)).Message;

        Assert.StartsWith("Test, line 9:", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        var second = Synthesiser.Render(Parse(Band + "lead 5\norder A")).Left[..Pcm.SampleRate];

        // Counts upward zero crossings in one second. The fifth of D is A, at 440 Hz.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 439, 441);
    }

    [Fact]
    public void A_loop_starts_with_its_own_ending_still_ringing()
    {
        const string Piece = Band + "loop\nroom .5\nlead . ...5\n";
        var once = Synthesiser.Render(Parse(Piece + "order A")).Left;
        var secondTime = Synthesiser.Render(Parse(Piece + "order A A")).Left[once.Length..];

        // The first bar is a rest, so sound at the very start can only be the last note's ring
        // carried round.
        Assert.True(once[..100].Max() > 1000);
        // Playing the section twice gives the true second pass, which the loop must match almost
        // sample for sample.
        Assert.True(once.Zip(secondTime).Max(pair => Math.Abs(pair.First - pair.Second)) < 10);
    }
}
