/*
 * Keeps what one row has to show. KeyConfig writes the key and the flags after each frame, and
 * ShowMarks turns the flags into visible marks. InitData has to run first, because KeyConfig finds
 * the row's key by its Type.
 */
namespace Vell;

/// <summary>A row that shows which button fires a weapon.</summary>
public sealed class KeyConfigItem : DisposeBase
{
    public required SceneObject _SelectedImage { get; init; }
    public required SceneObject _EditingPrompt { get; init; }
    public required SceneObject _RefusalPrompt { get; init; }
    public required UiText _TypeText { get; init; }
    public required UiText _KeyText { get; init; }
    public required FixedButton _ChangeButton { get; init; }

    public EnumKeyConfigType Type { get; private set; }
    public Key KeyCode { get; private set; }
    public bool IsSelected { get; set; }
    public bool IsEditting { get; set; }

    /// <summary>The last key pressed while editing was not a pad button.</summary>
    public bool IsRefused { get; set; }

    public void InitData(EnumKeyConfigType type, Key key)
    {
        Type = type;
        _TypeText.Keyed($"Txt_KeyConfig_{type}");
        SetData(key);
    }

    public void SetData(Key key)
    {
        // KeyConfig calls this every frame, so the name is looked up only when the key has
        // changed.
        if (key != KeyCode)
            _KeyText.Text = KeyNames.Of(KeyCode = key);
    }

    protected override void OnStart() => Listen(AfterFrames, ShowMarks);

    void ShowMarks()
    {
        _SelectedImage.SetActive(IsSelected);
        // The two prompts exclude each other: while editing, a refusal replaces the request for a
        // key.
        _EditingPrompt.SetActive(IsEditting && !IsRefused);
        _RefusalPrompt.SetActive(IsEditting && IsRefused);
    }
}
