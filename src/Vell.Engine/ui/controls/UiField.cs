/*
 * Applies typed text and Backspace to the end of one string while the field holds the UI system's
 * focus. A press calls BeginEdit, which first ends any other field's edit.
 * UiSystem.DispatchPointers then calls Edit on the focused field until EndEdit clears the focus.
 * Changes go through Text, which updates the display before it tells subscribers.
 */
using System.Text;

namespace Vell.Engine;

/// <summary>A box to type in. A click starts the edit; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class UiField : UiComponent
{
    const int FramesBeforeRepeat = 24;
    const int FramesPerRepeat = 2;
    const int FramesPerBlink = 32;

    readonly Subject<string> changed = new();
    readonly Subject<string> editEnded = new();
    int erasingFrames;
    int idleFrames;

    /// <summary>Shows the text, within a parent that clips it.</summary>
    public required UiText Display { get; init; }
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shown during the edit.</summary>
    public SceneObject? FocusMark { get; init; }

    /// <summary>A child of the display, anchored to its lower left corner.</summary>
    public UiRect? Caret { get; init; }
    public int MaxLength { get; set; } = 140;
    public bool IsReadOnly { get; set; }
    public bool DigitsOnly { get; set; }

    public string Text
    {
        get;
        set
        {
            // Null counts as empty, and an equal text raises no event. Text set by code is not
            // held to MaxLength or DigitsOnly, which Accepts checks for typed runes alone.
            if (field == (value ?? ""))
                return;
            Display.Text = field = value ?? "";
            Placeholder?.SetActive(field.Length == 0);
            idleFrames = 0;
            changed.OnNext(field);
        }
    } = "";

    public bool IsFocused => Game.Current.Ui.Focus == this;
    public Observable<string> Changed => changed;
    public Observable<string> EditEnded => editEnded;

    protected override void OnCreate()
    {
        Display.ReadsTags = false;
        ShowFocus(false);
        Owner.Pointer.Down.Where(_ => !IsReadOnly).Subscribe(_ => BeginEdit());
    }

    protected override void OnDisable() => EndEdit();

    public void BeginEdit()
    {
        if (IsFocused)
            return;
        Game.Current.Ui.Focus?.EndEdit();
        Game.Current.Ui.Focus = this;
        ShowFocus(true);
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so that a handler already sees the field as unfocused.
        Game.Current.Ui.Focus = null;
        ShowFocus(false);
        editEnded.OnNext(Text);
    }

    internal void Edit(InputState input)
    {
        foreach (var typed in input.TypedText.EnumerateRunes())
            if (Accepts(typed))
                Text += typed.ToString();

        erasingFrames = input.IsHeld(Key.Backspace) ? erasingFrames + 1 : 0;
        // The count is 1 on the frame of the press, which WentDown handles; a held key erases
        // again at 26, 28, 30 and so on.
        var repeats = erasingFrames > FramesBeforeRepeat && erasingFrames % FramesPerRepeat == 0;
        if ((input.WentDown(Key.Backspace) || repeats) && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];

        // Comes before EndEdit, whose ShowFocus moves the display back to its start; in the other
        // order long text would stay scrolled.
        FollowCaret();
        if (input.WentDown(Key.Return) || input.WentDown(Key.Escape))
            EndEdit();
    }

    bool Accepts(Rune typed) =>
        Text.Length + typed.Utf16SequenceLength <= MaxLength
        && !Rune.IsControl(typed)
        && (!DigitsOnly || typed.Value is >= '0' and <= '9');

    void FollowCaret()
    {
        if (Caret is null)
            return;
        var pen = Display.Pen;
        Caret.AnchoredPosition = pen;
        Caret.GroupAlpha = idleFrames++ / FramesPerBlink % 2 == 0 ? 1 : 0;
        // With a width of 200, a caret of 2 and the pen at 250, the text shifts by -52; with the
        // pen at 100 it stays at 0.
        Display.Rect.AnchoredPosition = new Vector2(Math.Min(0, Display.Rect.Width - Caret.Width - pen.X), 0);
    }

    void ShowFocus(bool isFocused)
    {
        FocusMark?.SetActive(isFocused);
        Caret?.Owner.SetActive(isFocused);
        Display.Rect.AnchoredPosition = Vector2.Zero;
    }
}
