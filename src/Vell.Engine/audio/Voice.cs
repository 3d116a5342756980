namespace Vell.Engine;

public enum VoiceState
{
    Playing,
    Paused,

    /// <summary>Cut off.</summary>
    Stopped,

    /// <summary>Over as far as the game knows; a device that is a little behind lets it ring out.</summary>
    Ended,
}

/// <summary>One playing of a clip. The game's clock moves it, so it ends on time whether or not anything is heard.</summary>
public sealed class Voice(AudioClip clip, double position = 0)
{
    public AudioClip Clip { get; } = clip;

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; } = position;
    public bool Loop { get; internal set; }
    public float Volume { get; internal set; } = 1;
    public VoiceState State { get; internal set; }
    public bool IsOver => State is VoiceState.Stopped or VoiceState.Ended;

    internal AudioSource? Source { get; set; }
    internal double StartPosition { get; } = position;

    internal void Advance(float seconds)
    {
        if (State != VoiceState.Playing)
            return;
        Position += seconds;
        if (Loop)
            Position %= Clip.Length;
        else if (Position >= Clip.Length)
            State = VoiceState.Ended;
    }
}
