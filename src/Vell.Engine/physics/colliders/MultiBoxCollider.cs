namespace Vell.Engine;

/// <summary>Many boxes that count as one collider, such as all the walls of a floor.</summary>
public sealed class MultiBoxCollider : Collider
{
    const float SeamTolerance = 1e-3f;

    readonly List<Aabb> _boxes = [];

    /// <summary>The boxes in the object's own space. Neighbours that line up are joined, which keeps them few.</summary>
    public required IReadOnlyList<Aabb> Boxes
    {
        get => _boxes;
        init => _boxes = JoinAlong(axis: 2, JoinAlong(axis: 0, value));
    }

    internal override int ShapeCount => _boxes.Count;

    internal override Convex Shape(int index) =>
        new(
            Transform.TransformPoint(Center + _boxes[index].Center),
            Transform.Rotation,
            _boxes[index].Size * WorldScale / 2,
            0
        );

    static List<Aabb> JoinAlong(int axis, IEnumerable<Aabb> loose)
    {
        var across = Vector3.One;
        across[axis] = 0;

        List<Aabb> joined = [];
        foreach (var row in loose.GroupBy(box => (box.Min * across, box.Max * across)))
        {
            var rowStart = joined.Count;
            foreach (var box in row.OrderBy(box => box.Min[axis]))
            {
                if (joined.Count > rowStart && box.Min[axis] <= joined[^1].Max[axis] + SeamTolerance)
                    joined[^1] = joined[^1].Union(box);
                else
                    joined.Add(box);
            }
        }
        return joined;
    }
}
