/*
 * Picks the arrow's skin anew on every frame from the shared steering state in GameData, which
 * MoveButtonArea writes. It takes no input itself.
 */
namespace Vell;

/// <summary>One arrow of the on-screen pad. It lights while the machine drives or fires its way.</summary>
public sealed class MoveButton : DisposeBase
{
    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();

    public required EnumMoveDirection Direction { get; init; }
    public required UiSkin DefaultTexture { get; init; }
    public required UiSkin MovingTexture { get; init; }
    public required UiSkin HoldTexture { get; init; }
    public required UiSkin DisableTexture { get; init; }

    bool IsHold => _GameData.IsAttackButtonPush && _GameData.HoldDirection == Direction;

    /// <summary>
    /// The first match wins: driving this way outranks firing this way, and both outrank the plain
    /// looks.
    /// </summary>
    UiSkin Look =>
        _GameData.PadDirection == Direction ? MovingTexture
        : IsHold ? HoldTexture
        : CheckEnableButton() ? DefaultTexture
        : DisableTexture;

    /// <summary>
    /// Diagonal arrows count only in the eight-way mode; the four straight ones are enabled in any
    /// mode.
    /// </summary>
    public bool CheckEnableButton() =>
        !Direction.IsDiagonal() || _SystemData.Settings.MoveMode == EnumMoveMode.VirtualPadOcta;

    protected override void OnCreate()
    {
        var image = Owner.Require<UiImage>();
        Listen(Frames, _ => image.Skin = Look);
    }
}
