/*
 * Steps through four lines on a timer of scaled time, starting from a black background; the first
 * line appears after three seconds, not at once. The counters live in the behaviour, so each
 * CreatePlayable starts from the first line.
 */
namespace Vell;

/// <summary>One clip that speaks all four lines at a steady pace, in place of the four line clips.</summary>
public sealed record TutorialOfficerPlayableAsset(UiText OfficerText, SelectImage OfficerIcon, UiImage Background)
{
    const float SecondsPerLine = 3;
    const int LastLine = 3;

    public CutSceneBehaviour CreatePlayable() => new Behaviour(this);

    sealed class Behaviour(TutorialOfficerPlayableAsset clip) : CutSceneBehaviour
    {
        int TextIndex;
        float Timer;

        public override void OnBehaviourPlay() => clip.Background.Color = Color.Black;

        public override void ProcessFrame(float progress)
        {
            if ((Timer += Time.Delta) < SecondsPerLine)
                return;
            // Past the last line the step still runs but leaves the text standing, so LineKey gets
            // only 0 to 3.
            if (TextIndex <= LastLine)
                clip.OfficerText.Text = LanguageManager.GetText(TutorialMovieSerifPlayableAsset.LineKey(TextIndex));
            // The first step picks image 1 and later steps image 2; the background turns dark red
            // from the second step on.
            clip.OfficerIcon.ChangeImage(TextIndex == 0 ? 1 : 2);
            if (TextIndex > 0)
                clip.Background.Color = new Color(0.5f, 0, 0);
            (TextIndex, Timer) = (TextIndex + 1, 0);
        }
    }
}
