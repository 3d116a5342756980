namespace Vell.Engine;

/// <summary>One choice among texts, picked from a list that opens over everything else.</summary>
public sealed class UiDropdown : UiComponent
{
    public const int NoChoice = -1;

    const float TallestList = 336;
    const float Gap = 4;

    readonly Subject<int> changed = new();

    public required UiText Caption { get; init; }

    /// <summary>A hidden canvas of high order that holds the list. A click beside the list closes it.</summary>
    public required SceneObject Overlay { get; init; }

    /// <summary>The list's frame, a child of the overlay.</summary>
    public required UiRect Panel { get; init; }
    public required UiScroll List { get; init; }

    /// <summary>Builds an entry from its text and whether it is the present choice.</summary>
    public required Func<string, bool, SceneObject> BuildOption { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the choice, kept within the options unless it is <see cref="NoChoice"/>.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = value == NoChoice ? NoChoice : Math.Max(0, Math.Min(Options.Count - 1, value));
            Caption?.Text = Options.ElementAtOrDefault(field) ?? "";
            if (field != before)
                changed.OnNext(field);
        }
    }

    public Observable<int> Changed => changed;

    protected override void OnCreate()
    {
        Owner.Pointer.Click.Subscribe(_ => Open());
        Overlay.Pointer.Click.Subscribe(_ => Close());
    }

    protected override void OnDisable() => Close();

    void Open()
    {
        foreach (var old in List.Content.Owner.Children.ToArray())
            old.DestroyNow();
        for (var index = 0; index < Options.Count; index++)
            AddOption(index);

        var box = Rect.Bounds;
        var height = Math.Min(TallestList, List.NaturalHeight(box.Size.X) - List.Rect.SizeDelta.Y);
        var fitsBelow = box.Min.Y - Gap - height >= 0;
        var corner = new Vector2(box.Min.X, fitsBelow ? box.Min.Y - Gap - height : box.Max.Y + Gap);
        Panel.AnchorMin = Panel.AnchorMax = Vector2.Zero;
        Panel.SetOffsets(corner, corner + new Vector2(box.Size.X, height));
        Overlay.SetActive(true);
    }

    void AddOption(int index)
    {
        var option = BuildOption(Options[index], index == Value);
        option.Name = $"Option{index}";
        List.Content.Owner.AddChild(option);
        option.Pointer.Click.Subscribe(_ =>
        {
            Close();
            Value = index;
        });
        if (index == Value)
            List.Reveal(option, centred: true);
    }

    void Close() => Overlay.SetActive(false);
}
