namespace Vell.Engine;

public sealed partial class SceneObject
{
    /// <summary>The template this object is the root of, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>
    /// Makes another instance of this object's template, shaped like this one now: the same children, poses and
    /// switches, but fresh components. The copy stands where this object stands in the world.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null) => Clone(Transform.Position, Transform.Rotation, parent);

    /// <inheritdoc cref="Clone(SceneObject?)"/>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = (Template ?? throw new InvalidOperationException($"{Path} was not made from a template.")).Build();
        copy.TakeShapeOf(this);
        return copy.Spawn(position, rotation, parent);
    }

    /// <summary>Puts a draft into the game at a world pose, which it has before any hook runs.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        Transform.LocalPosition = parent?.Transform.InverseTransformPoint(position) ?? position;
        Transform.LocalRotation = parent is null
            ? rotation
            : Quaternion.Conjugate(parent.Transform.Rotation) * rotation;
        return Spawn(parent);
    }

    void TakeShapeOf(SceneObject original)
    {
        (Name, Tag, Layer, IsActiveSelf) = (original.Name, original.Tag, original.Layer, original.IsActiveSelf);
        Transform.LocalPosition = original.Transform.LocalPosition;
        Transform.LocalRotation = original.Transform.LocalRotation;
        Transform.LocalScale = original.Transform.LocalScale;
        foreach (var (mine, theirs) in _components.Zip(original._components))
            if (mine.GetType() == theirs.GetType())
                mine.Enabled = theirs.Enabled;

        var unmatched = _children.ToList();
        foreach (var child in original._children)
        {
            var twin = unmatched.Find(candidate => candidate.Name == child.Name);
            if (twin is not null)
                unmatched.Remove(twin);
            else if (child.Template is not null)
                twin = AddChild(child.Template.Build());
            twin?.TakeShapeOf(child);
        }
        unmatched.ForEach(lost => lost.DestroyNow());
    }
}
