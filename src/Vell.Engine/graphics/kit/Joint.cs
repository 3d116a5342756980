namespace Vell.Engine;

/// <summary>A rigid part of a model under construction: a pivot, the shapes it carries and the joints that hang from it.</summary>
public partial class Joint
{
    internal const string RightSuffix = "R";
    internal const string LeftSuffix = "L";

    readonly List<Shape> _shapes = [];
    readonly List<Joint> _children = [];

    internal Joint(string name, Vector3 pivot, bool isPair) => (Name, Pivot, IsPair) = (name, pivot, isPair);

    public string Name { get; }

    internal Vector3 Pivot { get; }

    /// <summary>Stands for a right part and its mirror image, named with the suffixes R and L.</summary>
    internal bool IsPair { get; }

    internal IReadOnlyList<Shape> Shapes => _shapes;

    internal IReadOnlyList<Joint> Children => _children;

    /// <summary>A part that turns about <paramref name="pivot"/>. Without shapes it marks a place, such as a muzzle.</summary>
    public Joint Part(string name, Triple pivot = default) => Hang(new Joint(name, pivot, IsPair));

    /// <summary>A part described once, on the right (+x), and built on both sides with all that hangs from it.</summary>
    public Joint Pair(string name, Triple pivot) => Hang(new Joint(name, pivot, isPair: true));

    /// <summary>Turns every shape that this joint carries so far about its pivot.</summary>
    public void TurnAll(double x = 0, double y = 0, double z = 0)
    {
        foreach (var shape in _shapes)
            shape.TurnAbout(Pivot, (x, y, z));
    }

    Joint Hang(Joint child)
    {
        _children.Add(child);
        return child;
    }

    Shape Add(Paint paint, List<Vector3> corners, Vector3 at)
    {
        _shapes.Add(new Shape(paint, corners, at));
        return _shapes[^1];
    }
}
