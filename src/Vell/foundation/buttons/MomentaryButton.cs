namespace Vell;

/// <summary>True while a pressed pointer is on it.</summary>
public sealed class MomentaryButton : DisposeBase
{
    public bool IsPush { get; private set; }

    protected override void OnCreate()
    {
        var pointer = Owner.Pointer;
        Listen(pointer.Down.Merge(pointer.Enter), _ => IsPush = true);
        Listen(pointer.Up.Merge(pointer.Exit), _ => IsPush = false);
    }
}
