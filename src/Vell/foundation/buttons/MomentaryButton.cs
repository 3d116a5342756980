namespace Vell;

/// <summary>True while a pressed pointer is on it.</summary>
public sealed class MomentaryButton : DisposeBase
{
    public bool IsPush { get; private set; }

    protected override void OnCreate()
    {
        var pointer = Owner.Pointer;
        pointer.Down.Merge(pointer.Enter).Subscribe(_ => IsPush = true).AddTo(DisposeItems);
        pointer.Up.Merge(pointer.Exit).Subscribe(_ => IsPush = false).AddTo(DisposeItems);
    }
}
