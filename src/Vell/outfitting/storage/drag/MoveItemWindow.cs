/*
 * Moves or discards part of a stack after asking for the number of packs. Init must follow each
 * opening, since it sets the item, both ends of the move and the limits, and puts the choice back
 * to 1. The picker changes the choice, and a positive answer converts it to units and passes it to
 * the static Move, which drop targets also call directly for a single pack.
 */
namespace Vell;

/// <summary>Asks how many of a dropped stack to move or discard.</summary>
public sealed class MoveItemWindow : AnswerWindow
{
    EnumMode _Mode;
    EnumPlace _Place;
    EnumItemId _Id;
    /// <summary>
    /// Counted in packs, as is _Max, while _held is in rounds for ammunition.
    /// </summary>
    int _Num = 1;
    int _Max;
    int _held;

    /// <summary>Where the items go.</summary>
    public enum EnumMode
    {
        Inventory,
        Storage,
        Trash,
    }

    /// <summary>Where they come from.</summary>
    public enum EnumPlace
    {
        Inventory,
        Storage,
    }

    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _NumText { get; init; }
    public required UiText _InfoText { get; init; }
    public required CountPicker _Picker { get; init; }

    /// <summary>Moves or discards an amount, in rounds for ammunition, and saves.</summary>
    public static void Move(EnumMode mode, EnumPlace place, EnumItemId id, int amount)
    {
        if (amount <= 0)
            return;
        var save = SaveData.GetInstance();
        // Taking something into the inventory is a plain addition there, and putting it back is a
        // plain subtraction; neither touches the storage entry.
        if (mode == EnumMode.Inventory)
            save.AddInventory(id, amount);
        else if (place == EnumPlace.Inventory)
            save.SubInventory(id, amount);
        // Discarding lowers the storage entry whichever place the item came from. For a carried
        // item this comes on top of the subtraction from the inventory above.
        if (mode == EnumMode.Trash)
            save.SubStorage(id, amount);
        save.Save();
    }

    /// <param name="max">What the place holds, in rounds for ammunition.</param>
    public void Init(EnumMode mode, EnumPlace place, EnumItemId id, int max, string name, Sprite? icon)
    {
        (_Mode, _Place, _Id, _Num, _held, _Max) = (mode, place, id, 1, max, Packs.In(id, max));
        (_NameText.Text, _IconImage.Sprite) = (name, icon);
        DispText();
        DispMoveNum();
    }

    public void DispText()
    {
        var place = LanguageManager.GetText(
            _Place == EnumPlace.Storage ? "Txt_Storage_Place_Storage" : "Txt_Storage_Place_Inventory"
        );
        _NumText.Text =
            place
            + (
                Packs.IsAmmunition(_Id)
                    ? LanguageManager.GetText("Txt_Storage_AmmoUnit", _Max, Packs.SizeOf(_Id))
                    : _Max
            );
        _InfoText.Text = LanguageManager.GetText(
            _Mode switch
            {
                EnumMode.Inventory => "Txt_Storage_Move_Inventory",
                EnumMode.Storage => "Txt_Storage_Move_Storage",
                _ => "Txt_Storage_Move_Trash",
            }
        );
    }

    public void DispMoveNum() => _Picker.Show(_Num);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(_Picker.Stepped, Count);
    }

    // Less than a pack moves as what it is, or rounds would come from nothing.
    protected override void Answer(bool isOk)
    {
        // With 20 rounds held and packs of 30, a choice of 1 asks for 30 and moves 20.
        if (isOk)
            Move(_Mode, _Place, _Id, Math.Min(_Num * Packs.SizeOf(_Id), _held));
    }

    void Count(int step)
    {
        // The inner clamp holds the upper bound at 1 or more, since Math.Clamp throws if it falls
        // below the lower one. With _Max at 4, a step of +10 from 1 stops at 4.
        _Num = Math.Clamp(_Num + step, 1, Math.Clamp(_Max, 1, Packs.Most));
        DispMoveNum();
    }
}
