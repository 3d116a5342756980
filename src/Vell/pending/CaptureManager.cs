/*
 * Accepts a file name through Capture, which changes no state.
 */
namespace Vell;

public class CaptureManager : DisposeBase
{
    public void Capture(string fileName) { }
}
