namespace Vell;

public class JoyStickInputManager : DisposeBase
{
    public Observable<bool> Pause { get; } = new Subject<bool>();
}
