namespace Vell.Engine;

/// <summary>How far a joint is moved, turned and scaled from its rest pose.</summary>
public readonly record struct JointPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Lerp(in JointPose from, in JointPose to, float amount) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, amount),
            Quaternion.Lerp(from.Rotation, to.Rotation, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount)
        );
}
