namespace Vell.Engine;

/// <summary>What a clip moves: a joint of a model (both sides of a pair), or any one object by its name.</summary>
public readonly record struct JointName(string Name, bool IsPair = false)
{
    public static implicit operator JointName(string name) => new(name);

    public static implicit operator JointName(Joint joint) => new(joint.Name, joint.IsPair);
}
