/*
 * Holds one weapon's key while the player edits it, and shows it as text. KeyConfig fills the row
 * through InitData, swaps keys through SetData and copies KeyCode to the saved table on leaving
 * for the hub.
 */
namespace Vell;

/// <summary>The row of one weapon key.</summary>
public sealed class KeyConfigItem : DisposeBase
{
    public required SceneObject _SelectedImage { get; init; }
    public required UiText _TypeText { get; init; }
    public required UiText _KeyText { get; init; }
    public required UiGraphic _EditingBorder { get; init; }
    public required FixedButton _SetButton { get; init; }
    public required EnumKeyConfigType Type { get; set; }

    public Key KeyCode { get; private set; }
    public string Key => _KeyText.Text;
    public bool IsSelected { get; set; }
    public bool IsEditting { get; set; }

    public void InitData(EnumKeyConfigType type, Key key)
    {
        _TypeText.Text = LanguageManager.GetText($"Txt_KeyConfig_{Type = type}");
        SetData(key);
    }

    public void SetData(Key key) => _KeyText.Text = KeyNames.Of(KeyCode = key);

    /// <summary>
    /// The flags are plain properties that KeyConfig rewrites after each frame, so the graphics are
    /// brought into line here by polling.
    /// </summary>
    protected override void OnCreate() =>
        Listen(
            AfterFrames,
            () =>
            {
                _SelectedImage.SetActive(IsSelected);
                _EditingBorder.Owner.SetActive(IsEditting);
            }
        );
}
