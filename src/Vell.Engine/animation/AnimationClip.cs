namespace Vell.Engine;

/// <summary>A named motion: evenly spaced key poses for each joint that it moves. Immutable and shared.</summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float length, bool loops, IReadOnlyList<Track> tracks) =>
        (Name, Length, Loops, Tracks) = (name, length, loops, tracks);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal IReadOnlyList<Track> Tracks { get; }

    /// <summary>How far through the clip, from 0 to 1, a player is after this many seconds.</summary>
    internal float Progress(float seconds)
    {
        var rounds = seconds / Length;
        return Loops ? rounds - MathF.Floor(rounds) : Math.Clamp(rounds, 0, 1);
    }

    internal sealed record Track(string Joint, JointPose[] Keys)
    {
        public JointPose At(float progress)
        {
            var position = progress * (Keys.Length - 1);
            var index = Math.Min((int)position, Keys.Length - 2);
            return JointPose.Lerp(Keys[index], Keys[index + 1], position - index);
        }
    }
}
