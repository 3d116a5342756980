namespace Vell;

public static partial class Kit
{
    /// <summary>A plain rectangle.</summary>
    public static UiImage Block(Color color) => Node("Block", new UiImage { Color = color });

    public static UiImage Shape(UiSkin skin, Color? color = null) =>
        Node("Shape", new UiImage { Skin = skin, Color = color ?? Color.White });

    /// <summary>A sprite at its own proportions. Without one it shows nothing until it gets a sprite or texture.</summary>
    public static UiImage Picture(Sprite? sprite = null) => Node("Picture", new UiImage { Sprite = sprite });

    /// <summary>An unseen area that takes the pointer.</summary>
    public static UiImage Surface(string name) => Node(name, new UiImage { Skin = UiSkin.None, IsHitTarget = true });

    /// <summary>A square for an item, with its count in a corner. It takes the pointer and lights under the mouse.</summary>
    public static UiImage IconCell(string name, out UiImage icon, out UiText count, float size = 88)
    {
        icon = Picture().Named("Icon").Fill(size * 0.09f);
        count = Readout(size: 16).Named("Count").Shadowed().Aligned(Anchor.Right).Dock(Anchor.Bottom, 22, (8, 3));
        var cell = new UiImage
        {
            Skin = Skins.Well,
            Tinting = Tinting.Light,
            Color = Color.Black,
            IsHitTarget = true,
        };
        return Node(name, cell, icon, count).Sized(size, size);
    }

    /// <summary>A coin and an amount, which code writes.</summary>
    public static UiRow Money(Coin coin, out UiText amount, float size = 20) =>
        Money(coin, amount = Readout("0", size));

    /// <summary>A coin and an amount that keeps itself up to date.</summary>
    public static UiRow Money(Coin coin, Func<long> read, float size = 20) => Money(coin, Number(read, size));

    /// <summary>The account's silver and gold.</summary>
    public static UiRow Wallet()
    {
        var save = SaveData.GetInstance();
        return Row(Money(Coin.Silver, () => save.Data.Silver), Money(Coin.Gold, () => save.Data.Gold))
            .Gap(32)
            .Padded((12, 0))
            .Named("Wallet");
    }

    static UiRow Money(Coin coin, UiText amount)
    {
        var side = amount.FontSize * 0.9f;
        var mark = Shape(Skins.Diamond, coin == Coin.Gold ? Palette.Amber : Palette.Silver).Sized(side, side);
        return Row(mark, amount.Named("Amount")).Gap(8).Named(coin.ToString());
    }
}
