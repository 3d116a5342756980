/*
 * Draws the relic pictures in code and offers them under resource paths, so that other classes
 * load them like ordinary textures. Register adds one entry for each coin and one for the lock;
 * each entry is a function, and Coin builds the model and renders it when that function is called.
 * The position in Coins decides the id, so inserting or reordering an entry gives existing relics
 * a different picture.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The relics are coins, each with its own metal and device.</summary>
public static class RelicPictures
{
    public const string LockPath = "Texture/EnemyImage/Lock";
    const int Size = 192;

    /// <summary>In the order of their ids, from 1. A device is drawn lying flat on the coin.</summary>
    static readonly (Paint Metal, Action<Joint> Device)[] Coins =
    [
        (Brass, m => m.Box(Steel, (.14, .16, .6), (0, .04, 0))),
        (Brass, m => m.Box(Steel, (.2, .16, .1), (-.18, .04, -.16)).Repeat(3, (.18, 0, .16))),
        (Brass, m => m.Gem(RedLight, .13, .24, (0, .06, .19)).Around(3)),
        (Brass, m => m.Ring(GreenLight, .28, .19, .18)),
        (Silver, m => m.Plate(AmberLight, .18, [(0, 0), (.2, .28), (-.2, .28)]).Around(2)),
        (Silver, m => m.Box(CyanLight, (.05, .18, .32), (0, 0, .16)).Around(6)),
        (Silver, m => m.Plate(VioletLight, .18, [(0, .1), (.24, .22), (.14, 0)]).Around(4)),
        (Silver, m => m.Box(Slate, (.12, .18, .16), (0, 0, .24)).Around(8)),
        (Gold, m => m.Plate(RedLight, .18, [(0, .34), (.2, -.06), (.1, -.26), (-.1, -.26), (-.2, -.06)])),
        (Gold, m => m.Plate(WhiteLight, .18, [(.02, -.18), (.34, .2), (.08, .1)]).Mirror()),
        (Gold, m => m.Box(CyanLight, (.11, .18, .46), (.12, 0, 0)).Mirror()),
        (Gold, m => m.Plate(CyanLight, .18, [(0, .36), (.1, .12), (0, 0), (-.1, .12)]).Around(5)),
    ];

    /// <summary>
    /// Pads the id to three digits: 7 becomes "Texture/RelicImage/007". Register and the loading
    /// code both go through here, which keeps their paths equal.
    /// </summary>
    public static string PathOf(int id) => $"Texture/RelicImage/{id:000}";

    public static IEnumerable<string> Paths => Enumerable.Range(1, Coins.Length).Select(PathOf);

    internal static void Register(ResourceCatalog catalog)
    {
        // The index counts from 0 and the ids from 1, hence the added 1.
        foreach (var (index, (metal, device)) in Coins.Index())
            catalog.Add(PathOf(index + 1), () => Coin(metal, device));
        catalog.Add(
            LockPath,
            () =>
                Resources
                    .Load<SpriteAtlas>(EnemyArchiveContent.IconsPath)!
                    .GetSprite(EnemyArchiveContent.LockIcon)!
                    .Texture
        );
    }

    static Texture Coin(Paint metal, Action<Joint> device)
    {
        var model = new Model(m =>
        {
            // A darker disc and a brighter rim form the blank that all coins share; the device is
            // then added to the same model.
            m.Cylinder(metal.Shade(.7), .46, .08, sides: 16);
            m.Ring(metal, .5, .41, .14, sides: 16);
            device(m);
        });
        return ModelPicture.Of(() => model.Create(), Size, yaw: 0, pitch: 62);
    }
}
