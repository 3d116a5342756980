/*
 * Deals the bonus kinds of a rest, shows them on the icons and hands over the one the player
 * takes. GetBonusItems turns the saved Run.RewardItems into _BonusItems and opens or closes the
 * offer. A click on the button or on an icon then opens the choice window with that array, and its
 * GetItemEvent leads to Grant, which closes the offer, hands over the item and saves.
 */
namespace Vell;

// The three bonuses, of which a video earns one.
public sealed partial class RestWindow
{
    public readonly record struct RewardItem(EnumItemId Id, int Num, Sprite? Icon = null);

    readonly RewardItem[] _BonusItems = new RewardItem[RestBonuses.Slots];

    /// <summary>Its value says whether a bonus may still be taken in this rest.</summary>
    public required ToggleButton _ShowAdButton { get; init; }
    public required BonusItemWindow _BonusItemWindow { get; init; }
    public required GetBonusItemWindow _GetItemWindow { get; init; }
    /// <summary>
    /// Indexed by slot next to _BonusItems, so it must hold at least RestBonuses.Slots entries.
    /// </summary>
    public required IReadOnlyList<(FixedButton Button, UiImage Icon)> _BonusIcons { get; init; }
    public required SceneObject _NotificationAdsWindow { get; init; }

    Flashing AdFlashing => _ShowAdButton.Owner.Require<Flashing>();

    void ConnectBonus()
    {
        Listen(_ShowAdButton.SingleClickEvent, ShowCheckAdsWindow);
        foreach (var preview in _BonusIcons)
            Listen(preview.Button.ClickEvent, ShowCheckAdsWindow);
        Listen(_BonusItemWindow.GetItemEvent, Grant);
        if (RestBonuses.OffersShortcut(Run.Floor))
            AdFlashing.StartFlash();
    }

    /// <summary>The kinds are saved, so that quitting in a rest does not deal them again.</summary>
    void GetBonusItems()
    {
        // The blanks that Grant leaves still count as entries, so only a list that is really empty
        // leads to a draw.
        if (Run.RewardItems.Count == 0)
            Run.RewardItems.AddRange(RestBonuses.Draw(Run.Floor));
        CaptureTowerData.GetInstance().Save();

        for (int slot = 0; slot < _BonusItems.Length; slot++)
        {
            // A saved list shorter than the slots yields the enum's default value here instead of
            // throwing.
            var bonus = _BonusItems[slot] = RestBonuses.CheckBounusItems(Run.RewardItems.ElementAtOrDefault(slot));
            _BonusIcons[slot].Button.Owner.SetActive(bonus.Id != EnumItemId.None);
            _BonusIcons[slot].Icon.Sprite = CommonMethods.LoadItemTexture(bonus.Id);
        }

        bool isOnOffer = _BonusItems.Any(bonus => bonus.Id != EnumItemId.None);
        Offer(isOnOffer);
        _NotificationAdsWindow.SetActive(isOnOffer && RestBonuses.OffersShortcut(Run.Floor));
    }

    void Offer(bool isOnOffer)
    {
        // The icons open the same window as this button, so ShowCheckAdsWindow tests this one
        // Value for both.
        _ShowAdButton.Usable(isOnOffer).Value = isOnOffer;
        foreach (var preview in _BonusIcons)
            preview.Button.Usable(isOnOffer);
        if (!isOnOffer)
            AdFlashing.EndFlash();
    }

    void ShowCheckAdsWindow()
    {
        if (!_ShowAdButton.Value)
            return;
        _BonusItemWindow.Owner.SetActive(true);
        _BonusItemWindow.InitData(_BonusItems);
    }

    void Grant(RewardItem bonus)
    {
        // The offer closes before anything is handed over, so a further click finds Value false
        // and cannot open the choice again.
        Offer(false);
        _GameMain.GetItem(bonus.Id, null, bonus.Num);

        // Blanks on disk keep a resumed rest from giving a second bonus.
        Run.RewardItems = [.. Enumerable.Repeat(EnumBonusItem.None1, RestBonuses.Slots)];
        CaptureTowerData.GetInstance().Save();
        // The new item may be one that can be used in a rest, so the lists are matched to the
        // inventory again.
        DispList();

        var (name, unit) = (ItemTexts.Name(bonus.Id), ItemTexts.Unit(bonus.Id));
        _GetItemWindow.Owner.SetActive(true);
        _GetItemWindow.InitData(
            LanguageManager.GetText("Txt_Interval_Bonus_Get", name, $"{bonus.Num:#,0}", unit),
            bonus.Icon
        );
    }
}
