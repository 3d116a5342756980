namespace Vell;

/// <summary>One track in the list.</summary>
public sealed class SoundItem : DisposeBase
{
    static readonly Color SelectedBack = Color.Black.WithAlpha(100 / 255f);

    int _Index;

    public required UiImage _BackImage { get; init; }
    public required UiText _TitleText { get; init; }

    /// <summary>On a dark panel a darker background alone would not show which row is selected.</summary>
    public required SceneObject _Marker { get; init; }

    public Observable<int> Click => Owner.Pointer.Click.Select(_ => _Index);

    public void SetData(int index, string text) =>
        (_Index, _TitleText.Text, Owner.Name) = (index, text, $"Track{index}");

    public void PlayIndex(int index) => _TitleText.Color = index == _Index ? Palette.Cyan : Palette.Text;

    public void SelectItem(int index)
    {
        _BackImage.Color = index == _Index ? SelectedBack : Color.Clear;
        _Marker.SetActive(index == _Index);
    }
}
