/*
 * Exposes joystick input as eight bool streams, four for directions and four for commands. Each
 * has its own Subject but is typed as Observable, so listeners see no OnNext.
 */
namespace Vell;

public class JoyStickInputManager : DisposeBase
{
    public Observable<bool> Up { get; } = new Subject<bool>();
    public Observable<bool> Down { get; } = new Subject<bool>();
    public Observable<bool> Left { get; } = new Subject<bool>();
    public Observable<bool> Right { get; } = new Subject<bool>();
    public Observable<bool> Decision { get; } = new Subject<bool>();
    public Observable<bool> Cancel { get; } = new Subject<bool>();
    public Observable<bool> Trash { get; } = new Subject<bool>();
    public Observable<bool> Pause { get; } = new Subject<bool>();
}
