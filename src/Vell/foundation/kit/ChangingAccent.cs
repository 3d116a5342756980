namespace Vell;

/// <summary>Dresses its button as the main one while a rule holds, and as a plain one otherwise.</summary>
public sealed class ChangingAccent : DisposeBase
{
    bool? _ShownAsMain;

    public required Func<bool> IsMain { get; init; }

    protected override void OnCreate() => Listen(AfterFrames, _ => Show());

    protected override void OnEnableFunction() => Show();

    void Show()
    {
        bool isMain = IsMain();
        if (isMain != _ShownAsMain)
            Owner.Require<FixedButton>().Dressed(isMain ? Accent.Main : Accent.Plain);
        _ShownAsMain = isMain;
    }
}
