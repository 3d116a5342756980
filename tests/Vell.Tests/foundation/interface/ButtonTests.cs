/*
 * Drives the kit's buttons, toggles, radio buttons, tabs and menu entries through simulated input
 * and checks what they report and how they look. A test shows its piece with the inherited Show,
 * which lays it out and steps one frame, so bounds can be read straight afterwards. Streams are
 * put through Record before the input, because the returned list fills as values arrive and is
 * compared at the end. The key badge test works on the draw list instead and measures its quads
 * with BoxOf.
 */
using static Vell.Kit;

namespace Vell.Tests;

public sealed class ButtonTests : InterfaceTest
{
    [Fact]
    public void A_button_sinks_while_pressed_and_still_clicks_at_its_top_edge()
    {
        var button = Show(Button("Go", "Btn_Yes"));
        var (clicks, rest) = (Record(button.ClickEvent), button.Rect.Bounds);

        // The press lands 2 below the top edge. The button then sinks by 10, so the pointer is
        // left 8 above the sunk face, and the release there must still count as a click.
        Game.PressMouse(rest.Max - new Vector2(20, 2));
        Assert.Equal(rest.Max.Y - 10, button.Rect.Bounds.Max.Y);
        Game.ReleaseMouse();

        Assert.Equal(["Go"], clicks);
        Assert.Equal(rest, button.Rect.Bounds);
        // Press and release together start one voice, not one each.
        Assert.Single(Game.Game.Audio.Voices);
    }

    [Fact]
    public void Presses_from_code_are_silent_and_never_leave_the_button_sunk()
    {
        var button = Show(Button("Go", "Btn_Yes"));
        // World time stands still, so the button is still sunk after the one second wait below.
        Time.Scale = 0;
        button.Click();
        button.Click();
        Game.Wait(1);
        // Two clicks give -10 and not -20: the second sink does not add to the first.
        Assert.Equal(-10, button.Rect.AnchoredPosition.Y);
        Assert.Empty(Game.Game.Audio.Voices);

        // No world time has passed, so it is hiding and showing that puts the button back to 0.
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);

        Assert.Equal(0, button.Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void An_enabled_button_is_inert_until_activated_and_is_wired_once()
    {
        var button = Show(
            Surface("Go")
                .Grow()
                .Owner.Add(new EnabledButton { _NonActiveSprite = Skins.Button, _ActiveSprite = Skins.MainButton })
        );
        var clicks = Record(button.Click);

        // This click comes before activation and must add nothing to the list.
        Game.Click("Go");
        button.Activate();
        // If a second activation wired the button again, the click below would be heard twice.
        button.Activate();
        Game.Click("Go");

        Assert.Single(clicks);
    }

    /// <summary>
    /// The toggle starts at False. With ValueChange one tap reports True, and two taps give one
    /// double report of False rather than two single ones. ClickOnly reports the tap but leaves the
    /// value at False, and NoChange reports nothing.
    /// </summary>
    [Theory]
    [InlineData(ToggleButton.EnumClickMode.ValueChange, 1, "single True")]
    [InlineData(ToggleButton.EnumClickMode.ValueChange, 2, "double False")]
    [InlineData(ToggleButton.EnumClickMode.ClickOnly, 1, "single False")]
    [InlineData(ToggleButton.EnumClickMode.NoChange, 1, "")]
    public void A_toggle_counts_taps(ToggleButton.EnumClickMode mode, int taps, string expected)
    {
        var toggle = Show(Toggle("Toggle", "Btn_Yes", "Btn_No", mode));
        var heard = Record(
            toggle
                .SingleClickEvent.Select(value => $"single {value}")
                .Merge(toggle.DoubleClickEvent.Select(value => $"double {value}"))
        );

        for (var tap = 0; tap < taps; tap++)
            Game.Click(toggle);
        // Gives the toggle six frames to finish counting, since whether a tap was single or double
        // is only known once no other follows.
        Game.Step(6);

        Assert.Equal(expected, string.Concat(heard));
        Assert.Equal(toggle.Value ? "はい" : "いいえ", Game.TextOf("Toggle"));
    }

    [Fact]
    public void A_toggle_hidden_while_it_counts_works_when_shown_again()
    {
        var toggle = Show(Toggle("Toggle", "Btn_Yes"));
        Game.Click(toggle);
        // Hides the toggle straight after the tap, before the frames that a count needs.
        toggle.Owner.SetActive(false);
        toggle.Owner.SetActive(true);

        Game.Click(toggle);
        Game.Step(6);

        // The value has changed once on balance; two taps that both counted would have brought it
        // back to False.
        Assert.True(toggle.Value);
    }

    [Fact]
    public void Only_the_last_tapped_radio_button_finishes_its_flash()
    {
        RadioButton[] group = [Radio("A", 0, ""), Radio("B", 1, "")];
        Show(Column(group));
        var clicks = group.Select(button => button.Click).Merge();
        // The buttons do not know each other: each click's index is passed to the whole group, and
        // each button decides from it whether it is the selected one.
        clicks.Subscribe(index => Array.ForEach(group, button => button.CheckSelect(index)));
        var (tapped, confirmed) = (Record(clicks), Record(group.Select(button => button.FlashEnd).Merge()));

        Game.Click("A");
        Game.Click("B");
        // The flash lasts about a second: nothing is confirmed after 0.9 s, and B is after 1.1 s.
        // A's flash, cut short by the tap on B, never confirms.
        Game.Wait(0.9f);
        Assert.Empty(confirmed);
        Game.Wait(0.2f);

        // Click carries each tap's index twice, so a subscriber must bear the repeat.
        Assert.Equal([0, 0, 1, 1], tapped);
        Assert.Equal([1], confirmed);
        Assert.Equal([false, true], group.Select(button => button.Select));
    }

    [Fact]
    public void A_multi_toggle_wraps_around()
    {
        var button = Show(
            Surface("Mode")
                .Grow()
                .Owner.Add(new MultiToggleButton { ButtonTextures = [Skins.Disc, Skins.Star, Skins.Diamond] })
        );
        var values = Record(button.Click);

        for (var tap = 0; tap < 4; tap++)
            Game.Click("Mode");

        // Three textures give the indices 0 to 2. Starting from 0, four taps lead to 1, 2, 0 and
        // 1, and index 1 is the star.
        Assert.Equal([1, 2, 0, 1], values);
        Assert.Equal(Skins.Star, button.Owner.Require<UiImage>().Skin);
    }

    [Fact]
    public void Tabs_select_the_clicked_one_alone()
    {
        var tabs = Show(Tabs(("A", ""), ("B", ""), ("C", "")));

        Game.Click("C");

        Assert.Equal(2, tabs.SelectedIndex);
        Assert.Equal([false, false, true], tabs.ButtonList.Select(tab => tab.IsSelect));
    }

    [Fact]
    public void A_menu_button_answers_on_the_press_unless_disabled_or_hidden()
    {
        var button = Show(Surface("Entry").Grow().Owner.Add(new MenuButton { SendClickEventData = "Storage" }));
        // The middle is read while the button is shown, so that the click on the hidden button
        // goes to the same place.
        var (presses, middle) = (Record(button.ClickEvent), button.Rect.Bounds.Center);

        // Disabled, then enabled but hidden, then enabled and shown: only the third click may be
        // heard.
        foreach (var (isEnabled, isHidden) in new[] { (false, false), (true, true), (true, false) })
        {
            (button.Enabled.Value, button.Hide.Value) = (isEnabled, isHidden);
            Game.ClickAt(middle);
        }

        Assert.Equal(["Storage"], presses);
    }

    [Theory]
    [InlineData("highlighted")]
    [InlineData("pressed")]
    [InlineData("pulsing")]
    [InlineData("disabled")]
    public void A_key_badge_lies_whole_on_top_of_its_button_in_every_state(string state)
    {
        // As the tutorial does, the highlight joins the button after its badge.
        var button = Show(Button("Go", "Btn_Yes").Sized(160, ButtonHeight).Hint("Q").Append(Marker(isShown: true)));
        // "highlighted" needs no case, because the marker is already shown on the button.
        switch (state)
        {
            case "pressed":
                Game.PressMouse("Go");
                break;
            case "pulsing":
                button.Append(
                    Block(Color.White)
                        .Fill()
                        .With(new BlinkImage { BlinkPatterns = [new(Color.Red, 3, new RangeStructure(0.3f, 1))] })
                );
                break;
            case "disabled":
                button.Usable(false);
                break;
        }
        Game.Step(3);

        var list = new UiDrawList();
        Game.Game.Ui.Draw(list);
        var quads = list.Quads.ToArray();
        // Quads further on in the list are drawn over earlier ones, so the badge is looked for
        // from the end. Without any Q the index is -1, which the range check reports.
        var key = Array.FindLastIndex(quads, quad => quad.Glyph?.Code == 'Q');
        Assert.InRange(key, 0, quads.Length - 1);
        Assert.DoesNotContain(quads[(key + 1)..], quad => !BoxOf(quad).Intersect(BoxOf(quads[key])).IsEmpty);
    }

    /// <summary>
    /// Gives the upright box around a quad by taking the smallest and largest X and Y of its
    /// corners.
    /// </summary>
    static UiBox BoxOf(UiQuad quad)
    {
        // For a glyph the fourth corner is worked out from A, B and D: with A (0, 0), B (10, 0)
        // and D (0, 20) it is (10, 20).
        Vector2[] corners = quad.Glyph is null
            ? [quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position]
            : [quad.A.Position, quad.B.Position, quad.D.Position, quad.B.Position + quad.D.Position - quad.A.Position];
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
