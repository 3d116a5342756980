/*
 * Shows one weapon id as picture, name, remodel mark and remaining rounds, reading the last two
 * from the current run. SetId replaces all of it, while UpdateAmmo refreshes the count alone. An
 * id of None stands for no weapon and clears the picture and both texts.
 */
namespace Vell;

/// <summary>A weapon in the ammunition window, with its name and the rounds left.</summary>
public class InventoryAmmoIcon : DisposeBase
{
    public required SceneObject _RemodelImage { get; init; }
    public required UiImage _AmmoIconImage { get; init; }
    public required UiText _AmmoNameText { get; init; }
    public required UiText _AmmoNumText { get; init; }

    public EnumItemId Id { get; private set; }
    public Sprite? IconSprite => _AmmoIconImage.Sprite;

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    public virtual void SetId(EnumItemId id)
    {
        // Has to be stored before UpdateAmmo runs, which reads the property and not the parameter.
        Id = id;
        bool isEmpty = id == EnumItemId.None;
        _AmmoIconImage.Sprite = isEmpty ? null : CommonMethods.LoadItemTexture(id);
        _AmmoNameText.Text = isEmpty ? "" : ItemTexts.Name(id);
        _RemodelImage.SetActive(Run.RemodeledWeaponTable.ContainsKey(id));
        UpdateAmmo();
    }

    public void UpdateAmmo() =>
        _AmmoNumText.Text =
            Id == EnumItemId.None
                ? ""
                : LanguageManager.GetText("Txt_RemainingBullets", $"{ItemTexts.Shown(Run.CountOf(Id))}");
}
