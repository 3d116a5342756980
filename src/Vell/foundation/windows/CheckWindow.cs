/*
 * Binds four captions to their texts and reports one answer. The captions live in reactive
 * properties, so a caller may set them before or after OnStart connects them. A press on either
 * button goes through Answer, which publishes the result, completes the stream and destroys the
 * panel.
 */
namespace Vell;

/// <summary>A yes/no panel about a cost, which answers on the press and then destroys itself.</summary>
public sealed class CheckWindow : DisposeBase
{
    readonly ReactiveProperty<string> _Title = new("");
    readonly ReactiveProperty<string> _Cost = new("");
    readonly ReactiveProperty<string> _Money = new("");
    readonly ReactiveProperty<string> _Check = new("");
    readonly Subject<EnumCheckWindowResult> ButtonClick = new();

    public required SceneObject YesButton { get; init; }
    public required SceneObject NoButton { get; init; }
    public required UiText TitleText { get; init; }
    public required UiText CostText { get; init; }
    public required UiText MoneyText { get; init; }
    public required UiText CheckText { get; init; }
    public required UiText YesText { get; init; }
    public required UiText NoText { get; init; }

    public string Title
    {
        get => _Title.Value;
        set => _Title.Value = value;
    }
    public string Cost
    {
        get => _Cost.Value;
        set => _Cost.Value = value;
    }
    public string Money
    {
        get => _Money.Value;
        set => _Money.Value = value;
    }
    public string Check
    {
        get => _Check.Value;
        set => _Check.Value = value;
    }

    /// <summary>
    /// A Subject does not replay, so subscribe before the press; a later subscriber gets only the
    /// completion.
    /// </summary>
    public Observable<EnumCheckWindowResult> Result => ButtonClick;

    protected override void OnStart()
    {
        Show(_Title, TitleText);
        Show(_Cost, CostText);
        Show(_Money, MoneyText);
        Show(_Check, CheckText);
        // Looked up once, unlike the four captions above, which follow their properties.
        YesText.Text = LanguageManager.GetText("Btn_Yes");
        NoText.Text = LanguageManager.GetText("Btn_No");
        Listen(YesButton.Pointer.Down, _ => Answer(EnumCheckWindowResult.Yes));
        Listen(NoButton.Pointer.Down, _ => Answer(EnumCheckWindowResult.No));
    }

    void Show(Observable<string> values, UiText text) => Listen(values, value => text.Text = value);

    void Answer(EnumCheckWindowResult result)
    {
        // The order matters: a completed Subject passes on no more values, and subscribers are
        // called within OnNext, before the panel is told to destroy itself.
        ButtonClick.OnNext(result);
        ButtonClick.OnCompleted();
        Owner.Destroy();
    }
}
