/*
 * Turns the text of a score, line by line in a single pass, into the notes of a Score. Parse makes
 * a fresh parser, ReadFile splits a text into lines and words and calls itself for 'use', ReadLine
 * handles sounds and settings and leaves the rest to ReadMusicLine, and Finish builds the result.
 * Later lines depend on earlier ones: names must be defined before they are used, and layers,
 * chords and bars go to the instrument or section opened last, even across a 'use'. Notes are
 * worked out only in Finish, once everything is read.
 */
using static Vell.Engine.ScoreOptions;

namespace Vell.Engine;

/// <summary>Reads the score format of <c>docs/sound.md</c>.</summary>
public sealed class ScoreParser
{
    const float RoomTailSeconds = 2;
    const int ConcertA = 69;

    readonly Func<string, string?> _readScore;
    /// <summary>
    /// A path is read once, which also ends the recursion when two scores use each other.
    /// </summary>
    readonly HashSet<string> _pathsRead = [];
    readonly Dictionary<string, Instrument> _instruments = [];
    readonly Dictionary<string, Section> _sections = [];
    readonly Arrangement _music = new();

    /// <summary>Layers written before any <c>instrument</c> line make up a sound effect.</summary>
    readonly Instrument _effect = new();
    Instrument? _instrument;
    Section? _section;
    float? _length;
    float _level;
    float _room;
    bool _isLoop;

    ScoreParser(Func<string, string?> readScore) => _readScore = readScore;

    Section CurrentSection => _section ?? throw new FormatException("this line belongs under a 'section'");

    /// <param name="readScore">Gives the text of the score at a path, or null.</param>
    /// <exception cref="FormatException">The score is faulty; the message names its path and line.</exception>
    public static Score Parse(string path, Func<string, string?> readScore)
    {
        var parser = new ScoreParser(readScore);
        parser.ReadFile(path);
        return parser.Finish() ?? throw new FormatException($"{path}: nothing sounds; give it layers or an 'order'");
    }

    Score? Finish()
    {
        if (_music.Order.Count > 0)
            return new(_music.Perform(), _length ?? _music.Seconds, IsMusic: true, _isLoop, _level, _room);
        if (_effect.Layers.Count == 0)
            return null;

        // Nothing holds an effect, so a layer without a length of its own lasts only for its
        // delay, steps and release. With len=0.3, the default release of 0.03 and room=0.5 the
        // length is 0.33 + 0.5 * 2 = 1.33 seconds; a loop gets no tail, since its ringing wraps
        // round to the start.
        var natural = _effect.Duration(0) + (_isLoop ? 0 : _room * RoomTailSeconds);
        return new([new(_effect, 0, 0, ConcertA, 1, 0)], _length ?? natural, IsMusic: false, _isLoop, _level, _room);
    }

    void ReadFile(string path)
    {
        if (!_pathsRead.Add(path))
            return;
        var lines = (_readScore(path) ?? throw new FormatException($"no score '{path}'")).Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            try
            {
                ReadLine(lines[index].Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                // A fault in a used score passes through here once for each file on the way, so
                // the message lists the chain of 'use' lines down to the faulty one.
                throw new FormatException($"{path}, line {index + 1}: {fault.Message}");
            }
        }
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["use", var path]:
                ReadFile(path);
                break;
            case ["loop"]:
                _isLoop = true;
                break;
            case ["length", var seconds]:
                _length = ParsePositive(seconds);
                break;
            case ["level", var decibels]:
                _level = ParseNumber(decibels);
                break;
            case ["room", var amount]:
                _room = ParsePositive(amount);
                break;
            case ["instrument", var name]:
                _instruments[name] = _instrument = new();
                break;
            case [var wave, .. var options] when Named<Waveform>(wave) is { } waveform:
                (_instrument ?? _effect).Layers.Add(new(waveform, new(options)));
                break;
            default:
                ReadMusicLine(words);
                break;
        }
    }

    void ReadMusicLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                // Tempo, beats, swing and key hold for the whole piece: Perform runs after the
                // last line, so the last value wins.
                _music.Tempo = ParsePositive(beatsPerMinute);
                break;
            case ["beats", var count]:
                _music.BeatsPerBar = ParsePositive(count);
                break;
            case ["swing", var beats]:
                _music.Swing = ParsePositive(beats);
                break;
            case ["key", var tonic, var mode]:
                _music.Key = MusicKey.Parse(tonic, mode);
                break;
            case ["part", var name, var played, .. var options]:
                ReadPart(name, Find(_instruments, played, "instrument"), new(options));
                break;
            case ["section", var name]:
                _sections[name] = _section = new();
                break;
            case ["section", var name, "from", var earlier]:
                var model = Find(_sections, earlier, "section");
                // The dictionary is copied so that new bars here leave the earlier section alone;
                // the chords can be shared because a 'chords' line replaces the whole array.
                _sections[name] = _section = new() { Chords = model.Chords, Patterns = new(model.Patterns) };
                break;
            case ["chords", .. var bars]:
                CurrentSection.Chords = [.. bars.Select(bar => bar.Split('/').Select(Chord.Parse).ToArray())];
                break;
            case ["order", .. var names]:
                _music.Order.AddRange(names.Select(name => Find(_sections, name, "section")));
                if (_music.Order.Any(played => played.Chords.Length == 0))
                    throw new FormatException("a section has no chords");
                break;
            case [var name, .. var bars] when _music.Parts.ContainsKey(name):
                // The pattern must repeat a whole number of times: 8 bars of chords take 1, 2, 4
                // or 8 bars, while 3 leave 8 % 3 = 2 over. The zero checks come first, as no bars
                // would divide by zero and no chords would pass with a remainder of 0.
                if (
                    bars.Length == 0
                    || CurrentSection.Chords.Length == 0
                    || CurrentSection.Chords.Length % bars.Length != 0
                )
                    throw new FormatException(
                        $"{bars.Length} bars do not fill {CurrentSection.Chords.Length} bars of chords"
                    );
                CurrentSection.Patterns[name] = [.. bars.Select(Bar.Parse)];
                break;
            default:
                throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    /// <summary>A part that is named again keeps the settings that the new line leaves out.</summary>
    void ReadPart(string name, Instrument played, ScoreOptions options)
    {
        // Instrument.Duration takes a maximum over the layers, which throws when there are none.
        if (played.Layers.Count == 0)
            throw new FormatException("the instrument has no layers");
        var part = _music.Parts.GetValueOrDefault(name) ?? new(played, PartRole.Melody);
        // Perform looks parts up by name at the end, so this also changes sections written above.
        _music.Parts[name] = new(
            played,
            options.Text("role") is { } role
                ? Named<PartRole>(role) ?? throw new FormatException($"unknown role '{role}'")
                : part.Role,
            (int)options.Number("octave", part.Octave),
            options.Number("level", part.Level),
            options.Number("pan", part.Pan),
            options.Number("echo", part.Echo)
        );
        options.RejectUnread();
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers and would read '3' as Square, so the word must start with
    /// a letter; an empty one, as in 'role=', gives null as well.
    /// </summary>
    static T? Named<T>(string word)
        where T : struct, Enum =>
        char.IsLetter(word.FirstOrDefault()) && Enum.TryParse<T>(word, ignoreCase: true, out var value) ? value : null;

    static T Find<T>(Dictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"unknown {kind} '{name}'");
}
