namespace Vell;

/// <summary>An icon with a few words that rises from the machine, fades and removes itself.</summary>
public abstract class PickupNotice : DisposeBase
{
    // In radians, so the notice brightens for a moment before it fades.
    const float StartPhase = 90;

    float _RadianNow = StartPhase;

    public required UiImage _IconImage { get; init; }
    public required UiText _Text { get; init; }

    /// <summary>Both the units that it rises each frame and how fast it fades: it lasts about 1 / speed seconds.</summary>
    public float _Speed { get; init; } = 1;

    protected override void OnCreate() => _IconImage.Alpha = _Text.Alpha = 0;

    protected void Show(string text)
    {
        _Text.Text = text;
        _IconImage.Alpha = _Text.Alpha = 1;
        Listen(Frames, _ => Rise());
    }

    void Rise()
    {
        _IconImage.Alpha = NextAlpha();
        _Text.Alpha = NextAlpha();
        Owner.Rect.AnchoredPosition += new Vector2(0, _Speed);
        if (_IconImage.Alpha <= 0)
            Owner.Destroy();
    }

    float NextAlpha() => MathF.Sin(_RadianNow -= _Speed * Time.UnscaledDelta);
}

/// <summary>The notice of an item that has been picked up.</summary>
public sealed class GetItemIcon : PickupNotice
{
    public void DispStart(EnumItemId id, Sprite sprite)
    {
        _IconImage.Sprite = sprite;
        Show(LanguageManager.GetText(ItemDatas.GetInstance()[id].LanguageKey));
    }
}

/// <summary>The notice of silver that has been picked up.</summary>
public sealed class GetSilverIcon : PickupNotice
{
    public void DispStart(int silver) => Show(silver.ToString("#,0"));
}
