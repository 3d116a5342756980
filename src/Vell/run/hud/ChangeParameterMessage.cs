/*
 * Queues messages and plays them through a single text. Both AddMessage overloads build a line and
 * pass it to Add, which starts it at once when nothing is on display. From then on Advance counts
 * frames, Place turns the count into a position, and ShowNext takes the next line when the count
 * runs out. Frames with Time.Scale at 0 do not count, so a pause holds the message still.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Tells of thefts and drained levels, one line at a time: in from the right, a pause, and out at the top.</summary>
public sealed class ChangeParameterMessage : DisposeBase
{
    const float Lead = 100;
    const float ExitHeight = 200;

    readonly Queue<string> _MessageList = [];
    bool _IsDisplay;
    int _Frame;

    /// <summary>Without a text, messages are queued and never shown.</summary>
    public UiText? _MessageText { get; init; }
    /// <summary>
    /// _InFrame and _OutFrame are divisors in Place, so they must be above 0. By default a message
    /// takes 10 + 40 + 20 = 70 frames.
    /// </summary>
    public int _InFrame { get; init; } = 10;
    public int _StayFrame { get; init; } = 40;
    public int _OutFrame { get; init; } = 20;

    public static ChangeParameterMessage Build()
    {
        const float Width = 900;
        var text = Readout(size: 22)
            .Colored(Color.Lerp(Palette.Violet, Palette.Text, 0.5f))
            .Shadowed()
            .Sized(Width, 40)
            .At(Anchor.BottomLeft)
            .Hidden();
        text.Rect.Pivot = Anchor.Center;
        return Node("Messages", new ChangeParameterMessage { _MessageText = text }, text)
            .Sized(Width, 160)
            .At(Anchor.TopRight)
            .Clipped();
    }

    public static string GetEnemyName(EnumEnemyId id) => LanguageManager.GetEnemyName(id);

    public void AddMessage(EnumEnemyId enemy, EnumItemId item)
    {
        Add(LanguageManager.GetText("Txt_StealItem", GetEnemyName(enemy), ItemTexts.Name(item)));
        Log.Info($"Steal Item:{item}");
    }

    public void AddMessage(EnumEnemyId enemy, EnumParameterType parameter, int level)
    {
        string name = LanguageManager.GetText(ParameterLooks.NameKey(parameter));
        string message = LanguageManager.GetText("Txt_LevelDrain", GetEnemyName(enemy), name, level);
        Add(message);
        Log.Info(message);
    }

    protected override void OnCreate() =>
        Listen(Frames.Where(_ => Time.Scale > 0 && _MessageText is { Owner.IsActiveSelf: true }), Advance);

    void Add(string message)
    {
        _MessageList.Enqueue(message);
        if (!_IsDisplay)
            ShowNext();
    }

    void ShowNext()
    {
        // False once the queue is empty, so that Add starts the next message at once, even while
        // the last one is drifting.
        _IsDisplay = _MessageText is not null && _MessageList.Count > 0;
        if (!_IsDisplay)
            return;
        _Frame = 0;
        _MessageText!.Text = _MessageList.Dequeue();
        _MessageText.Owner.SetActive(true);
        Place(_MessageText.Rect);
    }

    // The last message is never hidden: it drifts on, out of sight.
    void Advance()
    {
        _Frame++;
        Place(_MessageText!.Rect);
        if (_IsDisplay && _Frame >= _InFrame + _StayFrame + _OutFrame)
            ShowNext();
    }

    void Place(UiRect text)
    {
        var rest = text.SizeDelta / 2;
        // Falls from 1 to 0 during the entry: at frame 5 of 10 the text is still (900 + 100) * 0.5
        // = 500 to the right.
        float stillToCome = 1 - MathF.Min((float)_Frame / _InFrame, 1);
        // Stays 0 until frame 50, then rises without an upper bound: 0.5 at frame 60 lifts the
        // text by (200 - 20) * 0.5 = 90.
        float gone = MathF.Max((float)(_Frame - _InFrame - _StayFrame) / _OutFrame, 0);
        text.AnchoredPosition =
            rest + new Vector2((text.SizeDelta.X + Lead) * stillToCome, (ExitHeight - rest.Y) * gone);
    }
}
