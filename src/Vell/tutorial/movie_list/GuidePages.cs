/*
 * Makes a guide's page from its id without any network. Paragraphs joins the lines of the entry's
 * Info with the advice for its id, and Thumbnail draws a model chosen by the same id over a colour
 * gradient. The ids in the two switches have to match those in the guide list, since an unknown id
 * falls through to a default in both.
 */
namespace Vell;

/// <summary>What the local services show for each entry of the list, since no videos are shipped.</summary>
public static class GuidePages
{
    const int Width = 320;
    const int Height = 240;

    /// <summary>The entry's summary and advice, in both languages.</summary>
    public static string[] Paragraphs(TutorialMovieData movie) => [.. movie.Info.Split('\n'), .. Advice(movie.Id)];

    /// <summary>
    /// Renders the model as a square as high as the picture, then blends it pixel by pixel into the
    /// wider backdrop, leaving the sides bare.
    /// </summary>
    public static Texture Thumbnail(string id)
    {
        var subject = ModelPicture.Of(() => Subject(id).Create(), size: Height);
        var picture = Texture.Paint(Width, Height, (_, v) => Color.Lerp(Color.Hex(0x2b4a70), Color.Hex(0x0a1322), v));
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Height; x++)
        {
            // Centres the square: (320 - 240) / 2 = 40, so its column 0 lands on column 40 and its
            // column 239 on 279.
            var (pixel, column) = (subject.GetPixel(x, y), x + (Width - Height) / 2);
            // The model's alpha serves only as the blend weight, hence the colour itself is made
            // opaque first. An alpha of 0.25 keeps three quarters of the backdrop, and 0 leaves it
            // unchanged.
            picture.SetPixel(column, y, Color.Lerp(picture.GetPixel(column, y), pixel with { A = 1 }, pixel.A));
        }
        return picture;
    }

    /// <summary>
    /// An unknown id still gets a picture, that of the companion.
    /// </summary>
    static Model Subject(string id) =>
        id switch
        {
            "guide-driving" => MachineModels.Of(EnumMachineType.Normal),
            "guide-time" => MachineModels.Of(EnumMachineType.Hover),
            "guide-weapons" => ItemModels.Of(EnumItemId.Beam),
            "guide-items" => ItemModels.Of(EnumItemId.GAS_Small),
            "guide-boost" => ItemModels.Of(EnumItemId.BoostCore),
            "guide-floors" => MachineModels.Of(EnumMachineType.Tank),
            _ => MachineModels.Companion,
        };

    /// <summary>
    /// Each entry is a pair, Japanese first and then English. An unknown id yields an empty array,
    /// so Paragraphs returns just the lines of Info.
    /// </summary>
    static string[] Advice(string id) =>
        id switch
        {
            "guide-driving" =>
            [
                "走行すると HP（燃料）が減ります。止まって照準をドラッグすれば、時間を進めずに向きを変えられます。",
                "Driving burns HP, which is also your fuel. Stand still and drag the sight to turn without spending time.",
            ],
            "guide-time" =>
            [
                "迷ったら止まって、弾の間を通る道を探しましょう。Shift を押している間は時間が速く進みます。",
                "When in doubt, stop and look for a way between the shots. Hold Shift to let time run fast.",
            ],
            "guide-weapons" =>
            [
                "Q で武器を装備し、L で射撃中の向きを固定します。積載量を超えると遅くなり、燃料も多く使います。",
                "Q equips weapons and L locks your facing while you fire. Above your load limit you slow down and burn extra fuel.",
            ],
            "guide-items" =>
            [
                "アイテムをクリックすると説明が読め、使えます。不要な物は捨てる枠へドラッグします。",
                "Click an item to read about it or use it. Drag what you do not need to Discard.",
            ],
            "guide-boost" =>
            [
                "E を押してブーストを選びます。ボスや窮地のために取っておきましょう。",
                "Press E and choose Boost. Save it for a boss or a tight spot.",
            ],
            "guide-floors" =>
            [
                "10階ごとにボスが待っています。持ち帰ったシルバーで、格納庫の機体を強化しましょう。",
                "A boss waits on every tenth floor. Spend the silver you bring home on your machine in the hangar.",
            ],
            _ => [],
        };
}
