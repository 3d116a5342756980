namespace Vell.Engine;

/// <summary>
/// A node of the scene tree. A new object is a draft: it takes children and components, but no hook runs until it
/// joins a scene, by itself or under an object that is in one.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    readonly SiblingList _children = new();

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var child in children)
            AddChild(child);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            // The physics world files colliders by layer.
            foreach (var component in _components)
                if (component is Collider collider)
                    collider.Presence?.Invalidate();
        }
    }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The scene the object is in; none for a draft.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; values outside the list go to its ends.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Destroyed, and still marking its place among its siblings until they are next read.</summary>
    internal bool IsLeaving { get; set; }

    /// <summary>The object's contact events; none until someone listens.</summary>
    internal ContactStreams? Contacts { get; set; }

    SiblingList? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Makes an empty object that is in a scene at once: its parent's, or else the active one.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>Puts a draft into the game: under a parent, or else at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) =>
        parent is null ? Game.Current.Scenes.Active.Add(this) : parent.AddChild(this);

    /// <summary>Appends a child, keeping its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Appends children and returns this object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Sets the local position and returns this object.</summary>
    public SceneObject At(float x, float y, float z)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Switches the object off and returns it.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Moves the object to the end of another parent's children; with none, to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        if (parent?.IsUnder(this) == true)
            throw new ArgumentException($"{Path} cannot be put under itself.");
        if (parent is { IsDestroyed: true })
            parent = parent.Scene is { IsLoaded: true } ? null : throw new ArgumentException($"{parent.Path} is gone.");

        if (keepWorldPose)
            RelinkInPlace(parent);
        else
            Relink(parent);

        if (Scene is null && parent?.Scene is { } scene)
            scene.Admit(this);
        else if (Scene is not null)
            OnMoved();
    }

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    public override string ToString() => Path;

    void Relink(SceneObject? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
    }

    void RelinkInPlace(SceneObject? parent)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Relink(parent);
        (Transform.Position, Transform.Rotation) = (position, rotation);
        var outer = parent?.Transform.WorldScale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0f)
            Transform.LocalScale = scale / outer;
    }
}
