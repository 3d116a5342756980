namespace Vell.Engine;

/// <summary>A sound or a piece of music as a list of notes: all that the synthesiser needs.</summary>
/// <param name="Length">Seconds. In a loop, whatever rings past the end wraps round to the start.</param>
/// <param name="Level">Decibels above or below the standard loudness of effects or of music.</param>
/// <param name="Room">How much reverberation is added, 0 to 1.</param>
public sealed record Score(IReadOnlyList<Note> Notes, float Length, bool IsMusic, bool IsLoop, float Level, float Room);

/// <summary>One sounding of an instrument. Times are seconds, the pitch is a MIDI number, pan runs from -1 to 1.</summary>
public readonly record struct Note(Instrument Instrument, double Start, float Held, int Pitch, float Gain, float Pan);

/// <summary>Layers that sound together as one voice.</summary>
public sealed class Instrument
{
    public List<Layer> Layers { get; } = [];

    /// <summary>Seconds until a note held for <paramref name="held"/> seconds has died away.</summary>
    public float Duration(float held) => Layers.Max(layer => layer.End(held));
}
