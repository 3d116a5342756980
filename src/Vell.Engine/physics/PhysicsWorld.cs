namespace Vell.Engine;

/// <summary>The bodies and colliders of one game. The scene's transforms are the truth; this follows them.</summary>
public sealed partial class PhysicsWorld
{
    const int LayerCount = 32;

    // Shots leave in crowds: a body that leaves only empties its slot, and the step closes the gaps in one pass.
    readonly SlotList<RigidBody> _bodies = new();
    readonly List<Presence> _presences = [];
    readonly List<Presence> _stale = [];
    readonly List<Collider> _colliders = [];
    readonly int[] _ignoredLayers = new int[LayerCount];
    readonly BodyMover _mover;
    readonly ContactTracker _contacts;
    int _nextId;

    public PhysicsWorld() => (_mover, _contacts) = (new(this), new(this));

    internal ShapeGrid Grid { get; } = new();

    /// <summary>
    /// What a query of the shapes costs now: the entries of the grid's cells that a query for each shape's own box looks
    /// at, on average. A search that looks at more than the cells it needs looks at more, and more the larger the crowd.
    /// </summary>
    public double EntriesPerQuery() => Grid.EntriesPerQuery();

    /// <summary>Moves every body by one step and raises the contact events.</summary>
    internal void Step()
    {
        LeaverWork.LookedAt(_presences.Count);
        _presences.RemoveAll(static presence => presence.HasLeft);
        Refresh();
        GatherSolids();
        MoveBodies();
        _contacts.Detect(_presences);

        foreach (var body in _bodies.Members)
            body?.EndStep();
        foreach (var presence in _presences)
            presence.IsNew = false;
        _contacts.Dispatch();
    }

    internal Presence Add(Collider collider)
    {
        var shapes = new PlacedShape[collider.ShapeCount];
        for (var i = 0; i < shapes.Length; i++)
            shapes[i] = new(collider, _nextId++);

        var presence = new Presence(this, collider, shapes, _nextId++);
        _presences.Add(presence);
        collider.Transform.Moved += presence.WhenMoved;
        Invalidate(presence);
        return presence;
    }

    internal void Remove(Presence presence)
    {
        presence.Collider.Transform.Moved -= presence.WhenMoved;
        foreach (var shape in presence.Shapes)
            Grid.Remove(shape);
    }

    internal void Add(RigidBody body)
    {
        _bodies.Add(body);
        InvalidateBelow(body.Owner);
    }

    internal void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        InvalidateBelow(body.Owner);
    }

    internal void Invalidate(Presence presence)
    {
        if (!presence.IsStale)
            _stale.Add(presence);
        presence.IsStale = true;
    }

    internal void IgnoreLayers(int a, int b, bool ignore)
    {
        _ignoredLayers[a] = ignore ? _ignoredLayers[a] | 1 << b : _ignoredLayers[a] & ~(1 << b);
        _ignoredLayers[b] = ignore ? _ignoredLayers[b] | 1 << a : _ignoredLayers[b] & ~(1 << a);
    }

    internal bool CanMeet(Presence a, Presence b) =>
        a.Body != b.Body
        && (_ignoredLayers[a.Collider.Owner.Layer] & 1 << b.Collider.Owner.Layer) == 0
        && a.Collider.Ignored?.Contains(b.Collider) != true;

    void MoveBodies()
    {
        foreach (var body in _bodies.Members)
            if (body is not null)
                _mover.Travel(body, body.Advance(Time.PhysicsDelta));
        Refresh();

        foreach (var body in _bodies.Members)
            if (body is not null)
                _mover.Jostle(body);
        foreach (var body in _bodies.Members)
        {
            if (body is not null && body.Shove != Vector3.Zero)
                _mover.Travel(body, body.Shove);
        }
        Refresh();
    }

    void GatherSolids()
    {
        foreach (var presence in _presences)
        {
            if (presence.Body is { IsPushable: true } body && !presence.Collider.IsTrigger)
                body.Solids.AddRange(presence.Shapes);
        }
    }

    /// <summary>Puts every collider that was moved, resized or given another body where it now belongs.</summary>
    void Refresh()
    {
        foreach (var presence in _stale)
        {
            presence.IsStale = false;
            if (presence.HasLeft)
                continue;

            presence.Body = presence.Collider.Body;
            for (var i = 0; i < presence.Shapes.Length; i++)
                Grid.Place(presence.Shapes[i], presence.Collider.Shape(i), presence.Motion);
        }
        _stale.Clear();
    }

    void InvalidateBelow(SceneObject root)
    {
        foreach (var collider in root.GetAllInChildren(includeInactive: false, _colliders))
            collider.Presence?.Invalidate();
        _colliders.Clear();
    }
}
