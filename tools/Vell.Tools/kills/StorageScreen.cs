namespace Vell.Tools;

/// <summary>Where the buttons stand by which a round packs one <see cref="KillScreens.PackedItem"/> in the storage.</summary>
public sealed record StorageScreen(Vector2 Open, Vector2 ClickView, Vector2 Stored, Vector2 Move, Vector2 Leave)
{
    /// <summary>Goes from the hub into the storage, packs one, and back to the hub.</summary>
    public static StorageScreen Measure(TestGame twin)
    {
        var open = KillScreens.At(twin, "Storage");
        twin.Follow("Storage", MenuScenes.Storage);
        var clickView = KillScreens.At(twin, "ClickView");
        twin.Click("ClickView");
        var stored = KillScreens.At(twin, $"Stored/{KillScreens.PackedItem}");
        twin.Click($"Stored/{KillScreens.PackedItem}");
        var move = KillScreens.At(twin, "Move");
        twin.Click("Move");
        twin.Settle();
        var leave = KillScreens.At(twin, "HomeButton");
        twin.Follow("HomeButton", MenuScenes.Hub);
        return new(open, clickView, stored, move, leave);
    }
}
