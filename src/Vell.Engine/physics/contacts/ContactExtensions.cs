namespace Vell.Engine;

/// <summary>
/// What an object touches. A contact needs a body (a kinematic one will do) on at least one side, and is told to each
/// collider's object and to the object of that collider's body. It is a trigger contact when either side is a trigger.
/// A collider that is switched off or destroyed leaves without an exit.
/// </summary>
public static class ContactExtensions
{
    extension(SceneObject owner)
    {
        public Observable<Collider> TriggerEnters => ContactStreams.Of(owner).Triggers(ContactPhase.Enter);
        public Observable<Collider> TriggerStays => ContactStreams.Of(owner).Triggers(ContactPhase.Stay);
        public Observable<Collider> TriggerExits => ContactStreams.Of(owner).Triggers(ContactPhase.Exit);
        public Observable<Collision> CollisionEnters => ContactStreams.Of(owner).Collisions(ContactPhase.Enter);
        public Observable<Collision> CollisionStays => ContactStreams.Of(owner).Collisions(ContactPhase.Stay);
        public Observable<Collision> CollisionExits => ContactStreams.Of(owner).Collisions(ContactPhase.Exit);
    }

    extension(Component component)
    {
        public Observable<Collider> TriggerEnters => component.Owner.TriggerEnters;
        public Observable<Collider> TriggerStays => component.Owner.TriggerStays;
        public Observable<Collider> TriggerExits => component.Owner.TriggerExits;
        public Observable<Collision> CollisionEnters => component.Owner.CollisionEnters;
        public Observable<Collision> CollisionStays => component.Owner.CollisionStays;
        public Observable<Collision> CollisionExits => component.Owner.CollisionExits;
    }
}
