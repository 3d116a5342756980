namespace Vell.Engine;

/// <summary>Describes a clip as motions that add up. Times and phases are fractions of the clip, angles are degrees.</summary>
public sealed class ClipBuilder(string name, double seconds, bool loops)
{
    const int KeysPerSecond = 60;
    const double HalfCycle = .5;

    enum Channel
    {
        Offset,
        Angles,
        Growth,
    }

    readonly List<(string Joint, Channel Channel, Func<double, Vector3> At)> _motions = [];

    /// <summary>Rocks to and fro by these angles. The sides of a pair mirror each other, or take turns.</summary>
    public ClipBuilder Swing(
        JointName joint,
        Triple angles,
        double cycles = 1,
        double phase = 0,
        bool alternate = false
    ) => Wave(joint, Channel.Angles, angles, cycles, phase, alternate, Math.Sin);

    /// <summary>Slides to and fro by this offset.</summary>
    public ClipBuilder Sway(
        JointName joint,
        Triple offset,
        double cycles = 1,
        double phase = 0,
        bool alternate = false
    ) => Wave(joint, Channel.Offset, offset, cycles, phase, alternate, Math.Sin);

    /// <summary>Floats up and down.</summary>
    public ClipBuilder Bob(JointName joint, double height, double cycles = 1, double phase = 0) =>
        Sway(joint, (0, height, 0), cycles, phase);

    /// <summary>Bounces off the rest height.</summary>
    public ClipBuilder Hop(JointName joint, double height, double cycles = 1) =>
        Wave(joint, Channel.Offset, (0, height, 0), cycles, 0, false, angle => Math.Abs(Math.Sin(angle / 2)));

    /// <summary>Swells and shrinks by these fractions.</summary>
    public ClipBuilder Pulse(JointName joint, Triple amount, double cycles = 1, double phase = 0) =>
        Wave(joint, Channel.Growth, amount, cycles, phase, false, Math.Sin);

    /// <summary>Turns steadily through these angles; whole turns loop without a jump.</summary>
    public ClipBuilder Spin(JointName joint, Triple angles) =>
        Add(joint, Channel.Angles, (time, _) => angles.Value * (float)time);

    /// <summary>Legs under the body: left and right stride in turn, each lifted on its way forward.</summary>
    public ClipBuilder Walk(
        JointName legs,
        double degrees = 30,
        double lift = .04,
        double cycles = 1,
        double phase = 0
    ) =>
        Swing(legs, (-degrees, 0, 0), cycles, phase, alternate: true)
            .Wave(legs, Channel.Offset, (0, lift, 0), cycles, phase, true, WhileReturning);

    /// <summary>Legs that stick out sideways, in an insect's gait: each pair is half a stride behind the one before.</summary>
    public ClipBuilder Scuttle(IEnumerable<Joint> legs, double degrees = 22, double cycles = 1)
    {
        foreach (var (index, leg) in legs.Index())
            Swing(leg, (0, -degrees, 0), cycles, index * HalfCycle, alternate: true)
                .Wave(leg, Channel.Angles, (0, 0, degrees), cycles, index * HalfCycle, true, WhileReturning);
        return this;
    }

    /// <summary>A swing that travels down a chain: a tail, a snake or a tentacle.</summary>
    public ClipBuilder Ripple(IEnumerable<Joint> chain, Triple angles, double cycles = 1, double lag = .15)
    {
        foreach (var (index, link) in chain.Index())
            Swing(link, angles, cycles, -index * lag);
        return this;
    }

    /// <summary>Eases through key angles, starting and ending at rest unless there are keys at 0 and 1.</summary>
    public ClipBuilder Turn(JointName joint, params (double Time, Triple Angles)[] keys) =>
        Keyed(joint, Channel.Angles, keys, Vector3.Zero);

    /// <summary>Eases through key offsets.</summary>
    public ClipBuilder Move(JointName joint, params (double Time, Triple Offset)[] keys) =>
        Keyed(joint, Channel.Offset, keys, Vector3.Zero);

    /// <summary>Eases through key scales.</summary>
    public ClipBuilder Scale(JointName joint, params (double Time, Triple Scale)[] keys) =>
        Keyed(joint, Channel.Growth, keys, Vector3.One);

    /// <summary>Keeps a pose for the whole clip.</summary>
    public ClipBuilder Hold(JointName joint, Triple angles = default, Triple offset = default) =>
        Add(joint, Channel.Angles, (_, _) => angles).Add(joint, Channel.Offset, (_, _) => offset);

    /// <summary>Adds every motion of another clip, played this many times over, so that rotors keep turning in an attack.</summary>
    public ClipBuilder With(ClipBuilder other, int times = 1)
    {
        foreach (var (joint, channel, at) in other._motions)
            _motions.Add((joint, channel, time => at(time >= 1 ? 1 : time * times % 1)));
        return this;
    }

    public AnimationClip Build()
    {
        var intervals = Math.Max(1, (int)Math.Ceiling(seconds * KeysPerSecond));
        var tracks = _motions
            .GroupBy(motion => motion.Joint)
            .Select(joint =>
            {
                Vector3 Sum(Channel channel, double time) =>
                    joint
                        .Where(motion => motion.Channel == channel)
                        .Aggregate(Vector3.Zero, (sum, motion) => sum + motion.At(time));
                JointPose PoseAt(double time) =>
                    new(
                        Sum(Channel.Offset, time),
                        Quaternion.Euler(Sum(Channel.Angles, time)),
                        Vector3.One + Sum(Channel.Growth, time)
                    );
                JointPose[] keys = [.. Enumerable.Range(0, intervals + 1).Select(i => PoseAt((double)i / intervals))];
                return new AnimationClip.Track(joint.Key, HoldsStill(keys) ? [keys[0], keys[0]] : keys);
            });
        return new AnimationClip(name, (float)seconds, loops, [.. tracks]);
    }

    /// <summary>A joint that a clip leaves in one pose needs only that pose, however long the clip.</summary>
    static bool HoldsStill(JointPose[] keys) => keys.AsSpan(1).IndexOfAnyExcept(keys[0]) < 0;

    static double WhileReturning(double angle) => Math.Max(0, Math.Cos(angle));

    ClipBuilder Wave(
        JointName joint,
        Channel channel,
        Triple size,
        double cycles,
        double phase,
        bool alternate,
        Func<double, double> wave
    ) =>
        Add(
            joint,
            channel,
            (time, isLeft) =>
                size.Value * (float)wave(Math.Tau * (time * cycles + phase + (alternate && isLeft ? HalfCycle : 0)))
        );

    ClipBuilder Keyed(JointName joint, Channel channel, (double Time, Triple Value)[] keys, Vector3 rest)
    {
        List<(double Time, Triple Value)> path = [.. keys.OrderBy(key => key.Time)];
        if (path[0].Time > 0)
            path.Insert(0, (0, rest));
        if (path[^1].Time < 1)
            path.Add((1, rest));
        return Add(
            joint,
            channel,
            (time, _) =>
            {
                var next = path.FindIndex(1, key => key.Time >= time);
                var (from, to) = (path[next - 1], path[next]);
                var part = (float)((time - from.Time) / Math.Max(to.Time - from.Time, 1e-9));
                return Vector3.Lerp(from.Value, to.Value, part * part * (3 - 2 * part)) - rest;
            }
        );
    }

    ClipBuilder Add(JointName joint, Channel channel, Func<double, bool, Vector3> at)
    {
        _motions.Add((joint.IsPair ? joint.Name + Joint.RightSuffix : joint.Name, channel, time => at(time, false)));
        if (!joint.IsPair)
            return this;
        Vector3 mirror = channel switch
        {
            Channel.Offset => new(-1, 1, 1),
            Channel.Angles => new(1, -1, -1),
            _ => Vector3.One,
        };
        _motions.Add((joint.Name + Joint.LeftSuffix, channel, time => at(time, true) * mirror));
        return this;
    }
}
