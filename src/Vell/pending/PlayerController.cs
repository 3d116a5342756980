/*
 * Takes requests about aiming and stopping, and stores none of them.
 */
namespace Vell;

public class PlayerController : DisposeBase
{
    public void OffAimMode(bool isLock) { }

    public void ChangeAimModeLock(bool value) { }

    public void MoveStop() { }
}
