/*
 * A window type that exposes its Boost as a stream of floats.
 */
namespace Vell;

public class CheckBoostWindow : ActivateWindow
{
    public Observable<float> Boost { get; } = new Subject<float>();
}
