/*
 * OnStart waits for the opening, lifts the black cover and starts TypePage, which reveals the
 * next-page button when its text is complete. That button calls TurnPage, which cross-fades the
 * picture and either types the next page or leaves for the hub. _SerifIndex is both the page and
 * its picture, and _IsXSpeed lets a click on the background hurry the current page only.
 */
namespace Vell;

/// <summary>The short story after the first training run, typed out page by page under its pictures.</summary>
public sealed class DreamEnding : DisposeBase
{
    const float OpeningSeconds = 1;
    const float CrossFadeSpeed = 1;

    bool _IsXSpeed;
    int _SerifIndex;

    public required SceneObject _Background { get; init; }
    public required UiText _SerifText { get; init; }
    public required FadeTimer _FadePanel { get; init; }
    public required FixedButton _NextPageButton { get; init; }
    public required IReadOnlyList<string> _SerifLabels { get; init; }
    public required AudioSource _TextSe { get; init; }

    /// <summary>It needs one picture more than there are pages.</summary>
    public required CrossFadeImage _CrossFadeImage { get; init; }
    public float _FadeTime { get; init; } = 2;
    public float _CharacterTime { get; init; } = 0.1f;
    public float _SerifTime { get; init; } = 0.5f;
    public float _XSpeed { get; init; } = 5;

    protected override void OnStart()
    {
        _TextSe.Volume = SoundVolume.Effects;
        Listen(_NextPageButton.ClickEvent, TurnPage);
        Listen(_Background.Pointer.Click, () => _IsXSpeed = true);
        StartSequence(Open());
    }

    Steps Open()
    {
        yield return Wait.RealSeconds(OpeningSeconds);
        _FadePanel.FadeOutImage(_FadeTime, () => StartSequence(TypePage()));
    }

    Steps TypePage()
    {
        _SerifText.Text = "";
        _TextSe.Play();
        foreach (char letter in LanguageManager.GetText(_SerifLabels[_SerifIndex]))
        {
            _SerifText.Text += letter;
            bool endsLine = letter == '\n';
            if (endsLine)
                _TextSe.Stop();
            // By the default times a letter takes 0.1 seconds, or 0.1 / 5 = 0.02 once hurried. The
            // flag is read at each letter, so a click takes effect within the page.
            yield return Wait.RealSeconds((endsLine ? _SerifTime : _CharacterTime) / (_IsXSpeed ? _XSpeed : 1));
            if (endsLine)
                _TextSe.Play();
        }
        // The button appears only here, which keeps two pages from being typed into the same text
        // at once.
        _NextPageButton.Owner.SetActive(true);
        _TextSe.Stop();
    }

    void TurnPage()
    {
        _IsXSpeed = false;
        _NextPageButton.Owner.SetActive(false);
        bool hasPage = ++_SerifIndex < _SerifLabels.Count;
        // After the last of four pages this fades from picture 3 to picture 4, hence the extra
        // picture, and Leave runs when that fade ends.
        _CrossFadeImage.CrossFade(_SerifIndex - 1, _SerifIndex, CrossFadeSpeed, hasPage ? null : Leave);
        if (hasPage)
            StartSequence(TypePage());
    }

    void Leave() =>
        _FadePanel.FadeInImage(Color.Black, _FadeTime, () => StartSequence(SceneLoader.LoadScene(GameMain.HubScene)));
}
