/*
 * Checks what the parameter tables give back once a game has loaded them, and which weapons the
 * tower shop offers. All but the shop test start through GameWith, which swaps given rows into the
 * shipped content and opens a TestGame on the result; the test then asks the table's own class.
 * Where numbers are parsed or formatted, a CommaCulture is set before the game starts, so code
 * that followed the thread's culture would give a different result. The using declarations end in
 * reverse order, so the game is disposed before the old culture comes back.
 */
using System.Globalization;

namespace Vell.Tests;

public sealed class TableTests
{
    [Fact]
    public void Enemies_scale_in_single_precision_and_spawn_on_their_floors()
    {
        using var culture = new CommaCulture();
        using var game = GameWith(
            (
                "Parameters/Enemy/EnemyData",
                "EnemyData",
                [
                    "<ID>Bat</ID><HP>40</HP><GeneratorType>Generator01</GeneratorType><WeaponKey><Data>Spit</Data></WeaponKey>"
                        + "<SpawnFloor><Data>3-5</Data><Data>4</Data><Data> 9 - 8 </Data></SpawnFloor>",
                    "<ID>Manta</ID><SpawnTrapRoom>1</SpawnTrapRoom><SpawnFloor><Data>4</Data></SpawnFloor><Unknown />",
                    "<ID>Generator</ID>",
                ]
            ),
            ("Parameters/Enemy/EnemyRevisionParameter", "EnemyRevisionParameter", ["<Floor>1</Floor><HP>1.55</HP>"]),
            ("Parameters/Enemy/TriggerGenerateList", "TriggerGenerateList", [])
        );
        var enemies = EnemyMaster.GetInstance();

        // The float nearest 1.55 is slightly below it, yet 40 times it rounds to exactly 62 in
        // single precision. Widened to double, the product would be about 61.999998 and truncate
        // to 61.
        Assert.Equal(62, enemies.GetHp(EnumEnemyId.Bat, 1));
        // Floor 2 has no revision row, which gives 0 and not the unscaled 40.
        Assert.Equal(0, enemies.GetHp(EnumEnemyId.Bat, 2));
        Assert.Equal(["Spit"], enemies.GetWeaponKeys(EnumEnemyId.Bat));
        Assert.Empty(enemies.GetWeaponKeys(EnumEnemyId.Generator));
        // A single number becomes a range of one floor. In " 9 - 8 " the spaces are dropped and
        // the end, being below the start, is raised to it, giving 9 to 9.
        Assert.Equal([new(3, 5), new(4, 4), new RangeIntStructure(9, 9)], enemies.GetSpawnFloor("Bat"));
        // Enum parsing accepts digits as a value, so a name made of digits must also end in an
        // empty list, not an exception.
        Assert.Empty(enemies.GetSpawnFloor("25"));
        // Bat covers floor 4 twice, by 3-5 and by 4, but must be listed once.
        Assert.Equal([EnumEnemyId.Bat, EnumEnemyId.Manta], enemies.GetSpawnList(4, 0).Select(row => row.ID));
        Assert.Equal(EnumEnemyId.Bat, Assert.Single(enemies.GetSpawnList(4, 1)).ID);
        Assert.Equal(EnumEnemyId.Manta, Assert.Single(enemies.GetSpawnListTrapRoom(4)).ID);
    }

    [Fact]
    public void Texts_follow_the_language_setting_whatever_the_culture()
    {
        using var culture = new CommaCulture();
        using var game = GameWith(
            (
                "Parameters/Language/LanguageData",
                "LanguageData",
                ["<Key>A</Key><Jp>一|二</Jp><En>{0:#,0.0}|{1}</En>", "<Key>A</Key><Jp>second</Jp>", "<Jp>keyless</Jp>"]
            )
        );
        var system = SystemData.GetInstance();

        // The bar turns into a line break, and of two rows with the same key the first is used.
        Assert.Equal("一\n二", LanguageManager.GetText("A"));
        // Keys are case-sensitive, and the row without a key cannot be fetched by an empty one.
        Assert.Equal("", LanguageManager.GetText("") + LanguageManager.GetText("a"));

        system.Settings = system.Settings with { Language = EnumLanguageSetting.En };
        // The thread's culture would write 1.234,5 here. The bar inside the argument is also
        // turned into a line break, so bars are replaced after the arguments are filled in.
        Assert.Equal("1,234.5\nx\ny", LanguageManager.GetText("A", 1234.5f, "x|y"));
        Assert.Throws<FormatException>(() => LanguageManager.GetText("A", 1));

        system.Settings = system.Settings with { Language = EnumLanguageSetting.Ch };
        // The row has no Ch text, and neither Jp nor En is used in its place.
        Assert.Equal("", LanguageManager.GetText("A"));
    }

    [Fact]
    public void Floor_colours_are_read_by_tens_and_fall_back_to_white()
    {
        using var culture = new CommaCulture();
        using var game = GameWith(
            (
                "Parameters/MapData/FloorColor",
                "FloorColor",
                [
                    "<BaseColor>1,0.5,0</BaseColor><EmissionHdr>0.5,1,2</EmissionHdr>",
                    "<BaseColor>1,0.5</BaseColor><EmissionHdr>1,1,1,1</EmissionHdr>",
                ]
            )
        );
        var colors = new FloorColors();

        // Floor 10 still belongs to the first row. Three parts are enough: alpha is filled in as
        // 1.
        Assert.Equal("1,0.5,0,1", colors.ForFloor(10)._BaseColor);
        // The three parts are hue, saturation and value: hue 0.5 is cyan, and value 2 lifts green
        // and blue to 2. The next check converts the colour back.
        Assert.Equal(new Color(0, 2, 2, 1), colors.ForFloor(10).EmissionHdr.HdrColor);
        Assert.Equal(new XmlHdrColor(0.5f, 1, 2), new XmlHdrColor(new Color(0, 2, 2, 1)));
        // Two parts and four parts are both refused, and each colour falls back to white by
        // itself.
        Assert.Equal(Color.White, colors.ForFloor(11).BaseColor.Color);
        Assert.Equal(Color.White, colors.ForFloor(11).EmissionHdr.HdrColor);
    }

    [Fact]
    public void A_chain_of_achievements_ends_at_a_gap()
    {
        using var game = GameWith(
            (
                "Parameters/Archive/RecordData",
                "RecordData",
                [
                    .. new[] { 4, 2, 1 }.Select(step =>
                        $"<ID>1{step}</ID><Type>Score</Type><TypeOrder>{step}</TypeOrder>"
                    ),
                ]
            )
        );
        var records = RecordData.GetInstance();

        // The rows were given in the order 4, 2, 1 and come back ascending.
        Assert.Equal([11, 12, 14], records.GetRecordInfoList(EnumRecordType.Score).Select(row => row.ID));
        Assert.Equal((true, 12), (records.GetNextRecordInfo(11, out var next), next.ID));
        // Order 3 is missing after 12, so the chain stops there although 14 exists, and the out
        // value is a row with ID 0.
        Assert.Equal((false, 0), (records.GetNextRecordInfo(12, out next), next.ID));
    }

    [Fact]
    public void A_wrong_root_fails_the_load_unless_the_game_can_do_without_the_table()
    {
        using var game = GameWith(
            ("Parameters/EquipData/ItemData", "Wrong", []),
            ("Parameters/Archive/RecordData", "Wrong", [])
        );

        Assert.Contains("EquipData/ItemData", Assert.Throws<InvalidDataException>(ItemDatas.GetInstance).Message);
        Assert.Empty(RecordData.GetInstance().Info.Datas);
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains("Archive/RecordData"));
    }

    [Fact]
    public void The_tower_shop_sells_a_locked_weapon_only_once_it_is_unlocked()
    {
        using var game = new TestGame();
        var items = ItemDatas.GetInstance();
        Assert.DoesNotContain(items[EnumItemId.Salamander], items.GetTowerShowWeapon());

        SystemData.GetInstance().AddUnlockWeapon(EnumItemId.Salamander);

        // The same items object now lists the weapon, so the unlocks are looked up at each call
        // and not fixed at load.
        Assert.Contains(items[EnumItemId.Salamander], items.GetTowerShowWeapon());
        Assert.DoesNotContain(items[EnumItemId.Salamander], items.GetTowerShopItemList());
    }

    /// <summary>A game in which each given table, file or folder, holds just the given rows.</summary>
    static TestGame GameWith(params (string Path, string Root, string[] Rows)[] tables)
    {
        var content = ContentFolder.Shipped;
        foreach (var (path, root, rows) in tables)
        {
            // A path may stand for a folder of several files. All are taken out first, or shipped
            // rows would mix with the given ones.
            content = content.List(path).Aggregate(content, (rest, file) => rest.Without(file));
            content = content.With(
                path,
                $"<{root}><List>{string.Concat(rows.Select(row => $"<Data>{row}</Data>"))}</List></{root}>"
            );
        }
        return new TestGame(adjustHost: host => host with { Content = content });
    }
}

/// <summary>Makes the thread write decimal commas for as long as it lives.</summary>
sealed class CommaCulture : IDisposable
{
    readonly CultureInfo _before = CultureInfo.CurrentCulture;

    /// <summary>
    /// Both separators are swapped, since a comma for decimals and groups alike would be ambiguous:
    /// 1234.5 is written 1.234,5.
    /// </summary>
    public CommaCulture() =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
