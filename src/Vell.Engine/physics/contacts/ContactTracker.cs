namespace Vell.Engine;

/// <summary>Remembers which colliders touch, and turns the changes of each step into enter, stay and exit.</summary>
sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>Solids rest a hair apart after being pushed out of each other, and still count as touching.</summary>
    const float SolidMargin = 0.02f;
    const int ExpectedContacts = 1024;

    readonly List<PlacedShape> _nearby = [];
    readonly List<Contact> _events = new(ExpectedContacts);
    Dictionary<long, Contact> _touching = new(ExpectedContacts);
    Dictionary<long, Contact> _touchedBefore = new(ExpectedContacts);

    public void Detect(List<Presence> presences)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (var presence in presences)
        {
            if (presence.Body is not null)
                Detect(presence);
        }
    }

    /// <summary>Raises the exits, then the enters in the order they happened, then the stays.</summary>
    public void Dispatch()
    {
        _events.Clear();
        foreach (var (key, contact) in _touchedBefore)
        {
            if (!_touching.ContainsKey(key))
                _events.Add(contact with { Phase = ContactPhase.Exit });
        }

        var firstEnter = _events.Count;
        Collect(ContactPhase.Enter);
        System
            .Runtime.InteropServices.CollectionsMarshal.AsSpan(_events)[firstEnter..]
            .Sort(static (a, b) => (a.Moment, a.Key).CompareTo((b.Moment, b.Key)));
        Collect(ContactPhase.Stay);

        foreach (var contact in _events)
        {
            // A collider that is switched off, even by a handler just before, has no more contacts.
            if (contact.A.HasLeft || contact.B.HasLeft)
                continue;
            Tell(contact, contact.A, contact.B, contact.Gap.Normal);
            Tell(contact, contact.B, contact.A, -contact.Gap.Normal);
        }
    }

    void Collect(ContactPhase phase)
    {
        foreach (var contact in _touching.Values)
        {
            if (contact.Phase == phase)
                _events.Add(contact);
        }
    }

    void Detect(Presence a)
    {
        foreach (var own in a.Shapes)
        foreach (var other in world.Grid.Near(own.Bounds.Grown(SolidMargin), _nearby))
        {
            // Two bodies find each other; only the older one reports it.
            var b = other.Collider.Presence!;
            if ((b.Body is null || b.Id > a.Id) && world.CanMeet(a, b))
                Test(a, own.Convex, b, other.Convex);
        }
    }

    void Test(Presence a, in Convex own, Presence b, in Convex other)
    {
        var isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
        var key = ((long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id)) << 1 | (isTrigger ? 1L : 0L);
        var gap = Gap.Between(own, other);
        var isTouching = gap.Distance <= (isTrigger ? 0 : SolidMargin);
        var isNew = !_touchedBefore.ContainsKey(key);

        // Retracing the step catches what a fast trigger jumped over, and tells which of two things it met first.
        var moment = 0f;
        var motion = a.Motion - b.Motion;
        if (isNew && isTrigger && motion != Vector3.Zero)
        {
            var wasMet = Gap.Sweep(own.Moved(-motion), motion, other, out moment, out _);
            isTouching |= wasMet && (moment > 0 || a.IsNew || b.IsNew);
        }
        if (!isTouching)
            return;

        // Of a collider's many boxes, the one met first speaks for all.
        if (
            !_touching.TryGetValue(key, out var known)
            || (moment, gap.Distance).CompareTo((known.Moment, known.Gap.Distance)) < 0
        )
            _touching[key] = new(key, a, b, isTrigger, isNew ? ContactPhase.Enter : ContactPhase.Stay, moment, gap);
    }

    static void Tell(in Contact contact, Presence own, Presence other, Vector3 normal)
    {
        var seen = new Collision(other.Collider, contact.Gap.Point, normal);
        var owner = own.Collider.Owner;
        owner.Contacts?.Raise(contact.Phase, contact.IsTrigger, seen);
        if (own.Body is { } body && body.Owner != owner)
            body.Owner.Contacts?.Raise(contact.Phase, contact.IsTrigger, seen);
    }

    /// <param name="Moment">When in the step it began, from 0 to 1.</param>
    readonly record struct Contact(
        long Key,
        Presence A,
        Presence B,
        bool IsTrigger,
        ContactPhase Phase,
        float Moment,
        Gap Gap
    );
}
