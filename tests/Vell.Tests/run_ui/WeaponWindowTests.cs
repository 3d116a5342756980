/*
 * Tests the two ways to change weapons: the ammo window with its slots and trash, and the quick
 * selector opened by a flick on an attack button. Stock and equipment are read from game.Run after
 * the windows have acted. DragAndSettle and Hammer from WindowPlay do the dragging and the fast
 * double clicks.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class WeaponWindowTests
{
    [Fact]
    public void Dragging_swaps_weapons_and_any_way_out_equips_them()
    {
        using var game = WindowPlay.Carrying((EnumItemId.Beam, 30), (EnumItemId.Onyx, 7));
        // Empties the second slot, so Onyx dropped there has no weapon to change places with. Beam
        // then does push AutoShot out of the first slot and into the list.
        game.Run.EquipWeapon2 = EnumItemId.None;
        game.Press(Key.Q);

        game.DragAndSettle("AmmoWindow/Onyx", "Slot2");
        Assert.False(game.IsShown("AmmoWindow/Onyx") || game.IsShown("Dragging Object"));
        game.DragAndSettle("AmmoWindow/Beam", "Slot1");

        // The machine's own gun is in the list now, and cannot be thrown away.
        game.DragAndSettle("AmmoWindow/AutoShot", "Trash");
        // Closing is enough to equip what lies in the slots; nothing else confirms the swap.
        game.ClickThrough("AmmoWindow/Close");

        Assert.Equal((EnumItemId.Beam, EnumItemId.Onyx), (game.Run.EquipWeapon1, game.Run.EquipWeapon2));
    }

    [Fact]
    public void The_trash_offers_half_the_rounds_and_takes_them_once()
    {
        using var game = WindowPlay.Carrying((EnumItemId.Beam, 30), (EnumItemId.Onyx, 7), (EnumItemId.Snake, 1));
        game.Press(Key.Q);
        // Half of 7 is rounded down to 3, which leaves 4, but a single round is offered whole, so
        // Snake goes to 0. Taking the half twice would leave fewer than 4 Onyx.
        foreach (string weapon in new[] { "Snake", "Onyx" })
        {
            game.DragAndSettle($"AmmoWindow/{weapon}", "Trash");
            game.Hammer("TrashAmmoWindow/OK");
        }
        Assert.Equal((0, 4), (game.Run.CountOf(EnumItemId.Snake), game.Run.CountOf(EnumItemId.Onyx)));

        game.Press(Key.Escape, Key.Q);
        Assert.Equal((false, true), (game.IsShown("AmmoWindow/Snake"), game.IsShown("AmmoWindow/Onyx")));
    }

    /// <summary>
    /// The limit itself counts: 50 opens the selector and 49 does not.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void A_flick_of_fifty_to_the_left_on_a_weapon_button_opens_the_selector(float length, bool opens)
    {
        using var game = TestGame.OnFloor();
        game.ClearTheWay();
        var start = game.Button(AttackButton.EnumButtonPosition.Attack1).Rect.Bounds.Center;

        game.Drag(start, start - new Vector2(length, 0));

        // The selector exists before it is opened, so it is looked up with the inactive ones and
        // its state is compared.
        Assert.Equal(opens, game.FindAll<QuickSelectorWindow>(includeInactive: true)[0].Owner.IsActive);
    }

    [Fact]
    public void The_selector_offers_the_ten_best_stocked_and_ignores_one_that_was_stolen_meanwhile()
    {
        using var game = TestGame.OnFloor();
        game.CarryEverything();
        // Brings Snake up to the 1,234 shown in the selector. Onyx gets one more round, as it must
        // be among the ten to be clicked later.
        game.Run.AddItem(EnumItemId.Snake, 1210);
        game.Run.AddItem(EnumItemId.Onyx, 1);
        var (first, second) = (game.Run.EquipWeapon1, game.Run.EquipWeapon2);

        game.OpenQuickSelector(AttackButton.EnumButtonPosition.Attack2);
        Assert.Equal(10, game.FindAll<QuickSelectorIcon>().Count);
        Assert.True(game.Shows("x1,234"));
        // Takes the stock away behind the open selector, whose icon can still be clicked. The
        // second weapon must stay as it was.
        game.Run.InventoryTable[EnumItemId.Snake] = 0;
        game.ClickThrough("QuickSelector/Snake");
        Assert.Equal(second, game.Run.EquipWeapon2);

        game.OpenQuickSelector(AttackButton.EnumButtonPosition.Attack2);
        game.ClickThrough("QuickSelector/Onyx");
        Assert.Equal((first, EnumItemId.Onyx), (game.Run.EquipWeapon1, game.Run.EquipWeapon2));
    }
}
