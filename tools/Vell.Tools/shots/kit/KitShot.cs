/*
 * Composes one screen from three panels and two windows, then plays a user's part on it, saving a
 * picture after each stage. The panel methods only build and return pieces; Take adds them to the
 * game, and the clicks there find them by the names given in the panels. Renaming a button
 * therefore means changing Take as well. The sample wording goes through Words and Pick, which
 * settle the language while the pieces are being built.
 */
using static Vell.Kit;

namespace Vell.Tools;

/// <summary>Every piece of the interface kit on one screen, then its dropdown and its windows open.</summary>
public sealed class KitShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        var levelUp = LevelWindow();
        var confirm = Confirm(
            "Confirm",
            "",
            Words(Paragraph(), "この階をあきらめて拠点へ戻りますか？", "Give up this floor and return to the hangar?"),
            Accent.Danger
        );
        // Confirm and Header were given empty captions, so their words are filled in here, before
        // the screen is added and first stepped.
        Words(confirm.Caption, "リタイア", "Retire");
        var header = Header("", Wallet(), HomeButton());
        Words(header.Caption, "インターフェース", "Interface kit");
        game.Add(Screen(MenuBackdrop(), header, Body(ButtonPanel(), InputPanel(), ListPanel()), levelUp, confirm));
        game.Step();

        // These clicks put the controls into the states to be pictured. Typing must follow the
        // click on Field, which makes it the target of the keys, and the hover comes last so that
        // the pointer rests on Plain when the picture is taken.
        game.Click("Radio1");
        game.Click("Toggle");
        game.Wait(1);
        game.Click("Check");
        game.Click("Field");
        game.Input.Type("Vell 100");
        game.Hover("Plain");
        Save(null);

        game.Click("Dropdown");
        Save("dropdown");
        // Choosing an option ends the dropdown's turn before the windows come up.
        game.Click("Option1");

        levelUp.Owner.SetActive(true);
        game.Wait(0.2f);
        Save("window");
        // levelUp is not switched off first, so the last picture is taken with both windows
        // active.
        confirm.Owner.SetActive(true);
        game.Wait(0.2f);
        Save("confirm");

        // Texts are checked before the picture is written, so a failed check stops the shot at the
        // stage where it arose. A null label marks the main picture.
        void Save(string? label)
        {
            game.CheckTexts();
            studio.Save(game, label);
        }
    }

    static UiColumn ButtonPanel()
    {
        // Made ahead of the layout because IsSelected is set in a statement of its own, which the
        // nested expression below has no room for.
        var selected = Words(Button("Selected", ""), "選択中", "Selected");
        selected.IsSelected = true;
        return Panel(
                Words(Title(""), "ボタン", "Buttons"),
                Row(Words(Button("Plain", ""), "ホバー", "Hovered").Grow(), selected.Grow()),
                Row(
                    Words(Button("Danger", "", Accent.Danger), "捨てる", "Discard").Grow(),
                    Words(Button("Price", "", Accent.Price), "購入", "Buy").Grow()
                ),
                Row(
                    Words(Button("Disabled", ""), "使用不可", "Disabled").Usable(false).Grow(),
                    Space(4),
                    Words(Button("Items", ""), "アイテム", "Items").Hint("E").Grow()
                ),
                Row(
                    IconButton("Left", Skins.ArrowLeft),
                    Toggle("Toggle", "Btn_Yes", "Btn_No").Grow(),
                    IconButton("Right", Skins.ArrowRight)
                ),
                Row(Radio("Radio0", 0, "Btn_Yes").Grow(), Radio("Radio1", 1, "Btn_No").Grow()),
                Words(
                    Paragraph(),
                    "敵が動くのは、<color=orange>君が動く時だけ</color>。落ち着いていこう。★☆ → 1～3",
                    "Enemies move <color=orange>only while you do</color>, so take your time. ★☆ → 1～3"
                ),
                Spacer(),
                Words(Button("Main", "", Accent.Main), "塔へ向かう", "To the tower").Sized(height: 64)
            )
            .Sized(width: 392);
    }

    static UiColumn InputPanel()
    {
        // The red gauge lies behind the green one and shows only where it is longer: with shares
        // of 0.82 and 0.7, a red strip of 0.12 is left in view, like health just lost.
        var hp = Gauge(Palette.Green, 14).Behind(Palette.Red, out var damage);
        var (slider, ring) = (Slider("Slider", 0, 10), RingGauge(Palette.Cyan, 56));
        (hp.Share, damage.Share, slider.Value, ring.Share) = (0.7f, 0.82f, 6, 0.7f);
        return Panel(
                Words(Title(""), "入力とゲージ", "Inputs and gauges"),
                Words(Entry("", Readout("742 / 1,000")), "耐久力", "HP"),
                hp,
                Row(Words(Note(), "音量", "Volume"), slider, ring),
                Dropdown("Dropdown", Pick("低", "Low"), Pick("中", "Middle"), Pick("高", "High")),
                Field("Field"),
                Words(CheckBox("Check", ""), "ヘルプを表示する", "Show help during a run"),
                Row(Money(Coin.Silver, () => 12400), Money(Coin.Gold, () => 300)).Gap(32)
            )
            .Grow();
    }

    static UiColumn ListPanel()
    {
        var icons = ItemIcons.Build();
        // The index counts from zero after the skip, so the second name gets index 0. Counts run
        // 1, 8, 15 and so on up to 190 for the 28th cell, which gives numbers of one to three
        // digits, and the shown marker falls on the second cell alone.
        var cells = icons
            .Names.Skip(1)
            .Take(28)
            .Select(
                (name, index) =>
                {
                    var cell = IconCell(name, out var icon, out var count);
                    (icon.Sprite, count.Text) = (icons.GetSprite(name), $"{index * 7 + 1}");
                    return cell.Append(Marker(isShown: index == 1));
                }
            );
        return Panel(
                Tabs(("Yes", "Btn_Yes"), ("No", "Btn_No"), ("Close", "Btn_Kit_Close")),
                ScrollGrid((88, 88), cells)
            )
            .Sized(width: 440);
    }

    /// <summary>
    /// The close button is caught by As while the layout is being built and then handed to the
    /// window component, which needs that very button and not a second one.
    /// </summary>
    static ActivateWindow LevelWindow() =>
        Popup(
                "LevelUp",
                760,
                Words(
                    Title("", Words(Note(), "ポイント", "Points"), Readout("3", 28).Colored(Palette.Amber)),
                    "レベルアップ",
                    "Level up"
                ),
                Column(
                    LevelRow("耐久力", "HP", 14),
                    LevelRow("積載量", "Capacity", 9),
                    LevelRow("ビーム攻撃", "Beam attack", 22)
                ),
                Buttons(CloseButton().As(out var close), Button("OK", "Btn_Yes", Accent.Main))
            )
            .Wire(new CommonActivateWindow { _CloseButton = close });

    static UiRow LevelRow(string japanese, string english, int level)
    {
        // The amber gauge behind is set two higher than the cyan one, so the gain from a level
        // shows past its end. The highest sample, 22, gives 24, still within the 25 passed to
        // SegmentGauge.
        var gauge = SegmentGauge(25, Palette.Cyan).Behind(Palette.Amber, out var raised);
        (gauge.Value, raised.Value) = (level, level + 2);
        return Row(
            Readout(Pick(japanese, english)).Sized(width: 140),
            Readout($"Lv {level}", 15).Colored(Palette.Quiet).Sized(width: 56),
            gauge,
            IconButton("Up", Skins.ArrowUp)
        );
    }

    /// <summary>The sample's words are its own, so that the game's tables need not carry them.</summary>
    static T Words<T>(T item, string japanese, string english)
        where T : Component
    {
        // Returns the item it was given, with its own type kept, so that calls such as Grow or
        // Hint can follow inside a layout.
        item.Caption.Text = Pick(japanese, english);
        return item;
    }

    /// <summary>
    /// The setting is read at the moment of the call, so a text already made does not follow a
    /// later change. A language other than En gets the Japanese words.
    /// </summary>
    static string Pick(string japanese, string english) =>
        SystemData.GetInstance().Settings.Language == Constant.EnumLanguageSetting.En ? english : japanese;
}
