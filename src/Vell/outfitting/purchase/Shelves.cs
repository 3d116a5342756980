/*
 * Shows goods in two scrolling grids, one visible at a time, and words the count and weight of a
 * pack. Build takes finished cells for both grids, and Show switches between them from the tab
 * buttons. Describe is independent of any instance: ammunition is worded with its pack size, pack
 * weight and weight apiece, anything else as a single piece with its weight.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>A shop's goods under two tabs: ammunition, and everything else.</summary>
public sealed class Shelves : DisposeBase
{
    public required ToggleButton _AmmoButton { get; init; }
    public required ToggleButton _OtherButton { get; init; }
    public required UiScroll _GrpAmmoIcons { get; init; }
    public required UiScroll _GrpOtherIcons { get; init; }

    /// <summary>
    /// Both grids are built once and stay in the same group; changing tabs only activates one and
    /// deactivates the other, so no cell is made again. The component is attached to the panel's
    /// own object, and OnEnable therefore follows the panel.
    /// </summary>
    public static Shelves Build(
        (float, float) cell,
        IEnumerable<Component> ammunition,
        IEnumerable<Component> others
    ) =>
        Panel(
                Row(
                    PageTab("AmmoTab", "Btn_Shop_Ammo").As(out var ammoTab),
                    PageTab("OtherTab", "Btn_Shop_Items").As(out var otherTab),
                    Spacer()
                ),
                Group(
                        "Shelves",
                        ScrollGrid(cell, ammunition).As(out var ammo),
                        ScrollGrid(cell, others).As(out var other)
                    )
                    .Grow()
            )
            .Grow()
            .Owner.Add(
                new Shelves
                {
                    _AmmoButton = ammoTab,
                    _OtherButton = otherTab,
                    _GrpAmmoIcons = ammo,
                    _GrpOtherIcons = other,
                }
            );

    /// <summary>What a pack holds and what it weighs.</summary>
    public static (string Count, string Weight) Describe(EnumItemId id) =>
        Packs.IsAmmunition(id)
            ? (
                LanguageManager.GetText("Txt_PreparationAmmoNumFmt", Packs.SizeOf(id)),
                LanguageManager.GetText(
                    "Txt_PreparationAmmoWeightFmt",
                    Packs.WeightOf(id),
                    ItemDatas.GetInstance()[id].Weight
                )
            )
            : (
                LanguageManager.GetText("Txt_PreparationItemNumFmt", 1),
                LanguageManager.GetText("Txt_PreparationItemWeightFmt", Packs.WeightOf(id))
            );

    protected override void OnCreate()
    {
        Listen(_AmmoButton.SingleClickEvent, () => Show(ammunition: true));
        Listen(_OtherButton.SingleClickEvent, () => Show(ammunition: false));
    }

    /// <summary>
    /// Sets a known state at the first showing, and returns to ammunition whenever the shelves are
    /// enabled again.
    /// </summary>
    protected override void OnEnable() => Show(ammunition: true);

    void Show(bool ammunition)
    {
        // Sets the tab and its grid from one value, so they cannot disagree. With ammunition
        // false, the ammunition tab goes off and its grid hides, while the other tab goes on and
        // its grid shows. Pressing the tab that is already open ends in the same state.
        _GrpAmmoIcons.Owner.SetActive(_AmmoButton.Value = ammunition);
        _GrpOtherIcons.Owner.SetActive(_OtherButton.Value = !ammunition);
    }
}
