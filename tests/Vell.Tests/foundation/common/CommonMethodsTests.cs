/*
 * Checks a set of unrelated helpers for items, frame counts, copying and pictures. Tests that
 * touch item tables or saved data open a TestGame first; the others work on values they build
 * themselves.
 */
namespace Vell.Tests;

public sealed class CommonMethodsTests
{
    [Fact]
    public void A_locked_weapon_drops_only_once_unlocked_and_a_machines_own_never()
    {
        using var game = new TestGame();
        var locked = ItemDatas.GetInstance().GetCategoryItems(EnumItemType.Ammunition).First(row => row.DefaultLock);
        Assert.DoesNotContain(locked, CommonMethods.GetDropWeaponList());

        SystemData.GetInstance().AddUnlockWeapon(locked.Id);
        // Unlocking AutoShot must not bring it into the list, which may only hold ids from
        // MachineGun to UltimaFire.
        SystemData.GetInstance().AddUnlockWeapon(EnumItemId.AutoShot);
        Assert.Contains(locked, CommonMethods.GetDropWeaponList());
        Assert.All(
            CommonMethods.GetDropWeaponList(),
            row => Assert.InRange(row.Id, EnumItemId.MachineGun, EnumItemId.UltimaFire)
        );
    }

    [Fact]
    public void Elevator_keys_are_left_behind_but_keep_their_entries()
    {
        using var game = new TestGame();
        var data = SaveData.GetInstance().Data;
        data.Inventory = [new(EnumItemId.EVKey31, 2), new(EnumItemId.FuelStone, 3)];
        // The key's count drops from 2 to 0 but its entry stays in place, and the stones are
        // untouched.
        CommonMethods.ExceptionNotBring();

        Assert.Equal([new(EnumItemId.EVKey31, 0), new(EnumItemId.FuelStone, 3)], data.Inventory);
    }

    [Fact]
    public void Every_item_has_an_icon_of_its_own()
    {
        using var game = new TestGame();
        var icons = Enum.GetValues<EnumItemId>()
            .Select(id => CommonMethods.LoadItemTexture(id)!.Texture.Pixels)
            .ToList();

        // Arrays compare by reference, so the pixels are turned into text to compare them by
        // content.
        Assert.Equal(icons.Count, icons.DistinctBy(Convert.ToBase64String).Count());
        Assert.Null(CommonMethods.LoadItemTexture((EnumItemId)7));
    }

    /// <summary>
    /// A vertical sync of 2 halves 45 to 22 and a sync of 1 keeps 45, whatever the target rate.
    /// Without sync, a target of 30 gives 22, while zero, negative and higher rates such as 144
    /// keep 45.
    /// </summary>
    [Theory]
    [InlineData(2, 60, 22)]
    [InlineData(1, 30, 45)]
    [InlineData(0, 30, 22)]
    [InlineData(0, 0, 45)]
    [InlineData(0, -1, 45)]
    [InlineData(0, 144, 45)]
    public void Frame_counts_follow_the_rate_but_never_collapse(int verticalSync, int targetRate, int frames) =>
        Assert.Equal(frames, CommonMethods.ColMotionFrameCount(45, verticalSync, targetRate));

    [Fact]
    public void A_deep_copy_shares_nothing_with_its_original_but_keeps_its_inner_sharing()
    {
        List<int> shared = [1];
        var copy = CommonMethods.DeepClone(
            new List<int>[,]
            {
                { shared, [2], [3] },
                { [4], [5], shared },
            }
        );
        // Changed after the copy: a cell still sharing this list would hold two numbers and make
        // Single throw.
        shared.Add(9);

        Assert.Equal([1, 2, 3, 4, 5, 1], copy.Cast<List<int>>().Select(cell => cell.Single()));
        Assert.Same(copy[0, 0], copy[1, 2]);
    }

    [Fact]
    public void A_code_hidden_in_a_shrunken_screenshot_survives_a_png()
    {
        var screenshot = Texture.Paint(1080, 60, (_, _) => Color.Red);
        var code = Texture.Paint(2, 2, (u, v) => u < .5 && v < .5 ? Color.Black : Color.White);

        // The full round trip: combine, encode, decode, and then split. The 1080 by 60 picture
        // comes back as 900 by 50.
        var posted = CommonMethods.GetTextureForPng(CommonMethods.CombineTexture(screenshot, code).EncodePng())!;
        var found = CommonMethods.SplitTexture(posted);

        Assert.Equal((900, 50), (posted.Width, posted.Height));
        // Alpha is left out of the comparison; only the visible colour has to survive.
        Assert.Equal(Color.Red, posted.GetPixel(0, 0).WithAlpha(1));
        Assert.Equal(
            [Color.Black, Color.White, Color.White],
            [found.GetPixel(0, 0), found.GetPixel(1, 0), found.GetPixel(0, 49)]
        );
        // Bytes that are no picture give null instead of an exception.
        Assert.Null(CommonMethods.GetTextureForPng([1, 2, 3]));
    }

    /// <summary>
    /// Both corners are included and may come in either order. From (-5, -5) to (2, 3), columns 0
    /// to 2 and rows 0 to 3 remain, which makes 12 pixels; a rectangle wholly outside fills none.
    /// </summary>
    [Theory]
    [InlineData(-5, -5, 2, 3, 12)]
    [InlineData(2, 3, -5, -5, 12)]
    [InlineData(6, 7, 20, 20, 2)]
    [InlineData(9, 0, 12, 4, 0)]
    [InlineData(0, -4, 3, -1, 0)]
    public void Rectangles_are_clipped_to_the_picture(int x1, int y1, int x2, int y2, int filled)
    {
        var (picture, pen) = (new Texture(8, 8), new DrawTexture2D());
        pen.Begin(picture);
        pen.DrawRectangleFill(x1, y1, x2, y2, Color.Red);
        pen.End();

        Assert.Equal(filled, Enumerable.Range(0, 64).Count(i => picture.GetPixel(i % 8, i / 8) == Color.Red));
    }
}
