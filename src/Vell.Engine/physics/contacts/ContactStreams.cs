/*
 * Holds an object's contact subjects, one per phase for triggers and for collisions, which
 * ContactTracker raises as it dispatches.
 */
namespace Vell.Engine;

/// <summary>
/// The values index the three-slot arrays below, so they must stay within 0 to 2.
/// </summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>The contact events of one object, each made when it is first asked for.</summary>
sealed class ContactStreams
{
    readonly Subject<Collider>?[] _triggers = new Subject<Collider>?[3];
    readonly Subject<Collision>?[] _collisions = new Subject<Collision>?[3];

    public static ContactStreams Of(SceneObject owner) => owner.Contacts ??= new();

    public Observable<Collider> Triggers(ContactPhase phase) => _triggers[(int)phase] ??= new();

    public Observable<Collision> Collisions(ContactPhase phase) => _collisions[(int)phase] ??= new();

    /// <summary>
    /// A subject nobody has asked for is still null, and its event is dropped.
    /// </summary>
    public void Raise(ContactPhase phase, bool isTrigger, in Collision contact)
    {
        if (isTrigger)
            _triggers[(int)phase]?.OnNext(contact.Other);
        else
            _collisions[(int)phase]?.OnNext(contact);
    }
}
