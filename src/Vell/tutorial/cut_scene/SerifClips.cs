/*
 * Turns a numbered line into a cut-scene clip. SetData supplies the caption, the face image and
 * the sprite, CreatePlayable wraps the clip in a behaviour, and that behaviour calls Say when it
 * starts to play. Without a caption it does nothing, so SetData belongs before playback. The
 * subclasses fix the line number, and one of them extends Say.
 */
namespace Vell;

/// <summary>A clip that puts one line, and its speaker's face, into the caption.</summary>
public abstract class TutorialMovieSerifPlayableAsset(int line)
{
    public UiText? SerifText { get; set; }
    public UiImage? FaceImage { get; set; }
    public Sprite? FaceSprite { get; set; }

    /// <summary>
    /// Pads to two digits and counts from 0, so the class numbered 02 passes 1 and reads
    /// Txt_Movie_Tutorial01.
    /// </summary>
    public static string LineKey(int line) => $"Txt_Movie_Tutorial{line:D2}";

    public TutorialMovieSerifPlayableAsset SetData(UiText text, UiImage face, Sprite sprite)
    {
        (SerifText, FaceImage, FaceSprite) = (text, face, sprite);
        return this;
    }

    public CutSceneBehaviour CreatePlayable() => new Behaviour(this);

    protected virtual void Say(UiText caption)
    {
        caption.Text = LanguageManager.GetText(LineKey(line));
        FaceImage?.Sprite = FaceSprite;
    }

    sealed class Behaviour(TutorialMovieSerifPlayableAsset clip) : CutSceneBehaviour
    {
        public override void OnBehaviourPlay()
        {
            if (clip.SerifText is { } caption)
                clip.Say(caption);
        }
    }
}

public sealed class TutorialMovieSerif01PlayableAsset() : TutorialMovieSerifPlayableAsset(0);

/// <summary>The line that raises the alarm, which also turns the caption red.</summary>
public sealed class TutorialMovieSerif02PlayableAsset() : TutorialMovieSerifPlayableAsset(1)
{
    static readonly PanelSkin Alarm = Skins.Accented(Palette.Red);

    public UiImage? BackgroundImage { get; set; }

    protected override void Say(UiText caption)
    {
        base.Say(caption);
        // The clip does not put the former skin back, so the red outlasts this line.
        BackgroundImage?.Skin = Alarm;
    }
}

public sealed class TutorialMovieSerif03PlayableAsset() : TutorialMovieSerifPlayableAsset(2);

public sealed class TutorialMovieSerif04PlayableAsset() : TutorialMovieSerifPlayableAsset(3);
