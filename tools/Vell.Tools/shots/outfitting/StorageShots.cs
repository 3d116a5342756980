/*
 * Fills the storage through the save data, then drives its scene by clicks and drags, and does the
 * same for the settings and the soundtrack. In the storage the empty picture comes first, as the
 * session's save is filled right after it and the scene opened again on the new contents.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The storage, empty and full, in both views and with its windows.</summary>
public sealed class StorageShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame("Storage");
        Save("empty");
        var save = SaveData.GetInstance();
        foreach (var (index, item) in ItemDatas.GetInstance().Info.Datas.Where(item => item.Silver > 0).Index())
        {
            // Amounts cycle from one to five packs: index 0 stores one, index 4 five, index 5 one
            // again.
            save.AddStorage(item.Id, (1 + index % 5) * Packs.SizeOf(item.Id));
            // Items 0, 9, 18 and so on are carried as well, which gives Inventory[0] below an
            // entry to click.
            if (index % 9 == 0)
                save.AddInventory(item.Id, Packs.SizeOf(item.Id));
        }
        game.Open("Storage");
        Save("click");
        game.Click($"Stored/{EnumItemId.Beam}");
        Save("quantity");
        studio.SaveAfterClick(game, "CarryWindow/Close");
        studio.SaveAfterClick(game, $"Carried/{save.Data.Inventory[0].Id}", "return");
        game.Click("ReturnWindow/Close");
        game.Wait(0.3f);
        game.Click("DragView");
        Save("drag");
        // Storage[2] needs at least three kinds in storage.
        game.Drag($"Stored/{save.Data.Storage[2].Id}", "Trash");
        Save("discard");
        game.Click("MoveWindow/Close");
        game.Wait(0.3f);
        game.Click("HelpButton");
        Save("help");

        void Save(string label)
        {
            game.Wait(0.3f);
            studio.SaveChecked(game, label);
        }
    }
}

/// <summary>The settings and the soundtrack player.</summary>
public sealed class SettingsShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame("Settings");
        game.Wait(0.3f);
        studio.SaveChecked(game, "scene");
        game.Click("Inquiry");
        game.Wait(0.3f);
        studio.SaveChecked(game, "inquiry");

        game.Open("SoundTrack");
        game.Click("Track2");
        game.Click("Play");
        game.Wait(20);
        studio.SaveChecked(game, "soundtrack");
    }
}
