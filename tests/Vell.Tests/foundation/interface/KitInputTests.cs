/*
 * Checks the kit's input pieces, labels, scroll list and world bar by playing on them with mouse
 * and keys, then reading their values, texts, bounds or drawn quads. Pieces go up through the
 * inherited Show, except the world bar, which needs a camera and an object in the scene.
 */
using static Vell.Kit;

namespace Vell.Tests;

public sealed class KitInputTests : InterfaceTest
{
    [Fact]
    public void A_slider_follows_the_mouse_within_its_range()
    {
        var slider = Slider("Slider", 0, 2468);
        Show(Column(slider.With(new DispSliderValue { _ValueText = Readout().As(out var value) }), value));

        // A click lands in the middle of the slider, and half of 2468 is 1,234. The drag of 500
        // then runs past the end and stops at the maximum.
        Game.Click("Slider");
        Assert.Equal("1,234", value.Text);
        Game.DragBy("Slider", 500, 0);

        Assert.Equal(2468, slider.Value);
    }

    [Fact]
    public void A_dropdown_reaches_its_last_option_and_closes_unchanged_on_a_click_beside_it()
    {
        var dropdown = Show(Dropdown("Floor", [.. Enumerable.Range(1, 30).Select(floor => $"{floor}F")]));
        var changes = Record(dropdown.Changed);

        Game.Click("Floor");
        Game.Click("Option29");
        Game.Click("Floor");
        Assert.True(Game.CanClick("Option29"));
        Game.ClickAt(Vector2.One);

        // Options count from 0, so index 29 is "30F". The click beside the list adds no second
        // change.
        Assert.Equal([29], changes);
        Assert.Equal(["30F"], Game.Texts);
    }

    [Fact]
    public void A_field_keeps_the_keys_while_it_is_edited()
    {
        Show(Column(Field("Name", maxLength: 4).As(out var field), HomeButton().As(out var home)));
        var (edits, leaves) = (Record(field.EditEnded), Record(home.ClickEvent));

        Game.Click("Name");
        // The third character takes two UTF-16 units, so "ve" and it fill the limit of 4 and "ll"
        // is dropped. Backspace then removes both units at once.
        Game.Input.Type("ve𠮟ll");
        Game.Step();
        Game.Tap(Key.Backspace);
        // Escape ends the edit and must not reach the home button as well.
        Game.Tap(Key.Escape);
        field.IsReadOnly = true;
        Game.TypeInto("Name", "x");

        Assert.Equal(["ve"], edits);
        Assert.Equal("ve", field.Text);
        Assert.Empty(leaves);
    }

    [Fact]
    public void Labels_follow_the_language_unless_code_has_written_to_them()
    {
        Show(Column(Label("Btn_Yes"), Label("Btn_No").As(out var rewritten)));
        rewritten.Text = "42";

        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = Constant.EnumLanguageSetting.En };
        Game.Step();

        Assert.Equal(["Yes", "42"], Game.Texts);
    }

    [Fact]
    public void A_list_centres_the_asked_row()
    {
        var list = Show(ScrollList(Enumerable.Range(0, 40).Select(row => Button($"Row{row}", ""))));

        list.Content.Owner.Add(new ScrollController()).SetCenterItem(20);
        Game.Step();

        Assert.Equal(list.Rect.Bounds.Center.Y, Game.Shown("Row20").Rect.Bounds.Center.Y, 1.0);
    }

    [Fact]
    public void A_world_bar_is_drawn_over_its_object_and_only_in_front_of_the_camera()
    {
        Game.Add(new SceneObject("Camera").With(new Camera()).At(0, 2, -10));
        var enemy = Game.Add(new SceneObject("Enemy"));
        WorldBar(enemy, height: 2, width: 40).Share = 0.25f;
        var list = new UiDrawList();

        Game.Game.Ui.Draw(list);
        // The bar is 40 wide around the screen's middle at 640, so it starts at 620, and a quarter
        // share ends at 630.
        Assert.Equal(620, list.Quads[^1].A.Position.X, 0.1);
        Assert.Equal(630, list.Quads[^1].B.Position.X, 0.1);

        // Z -20 lies behind the camera at -10.
        enemy.At(0, 0, -20);
        Game.Game.Ui.Draw(list);
        Assert.True(list.Quads.IsEmpty);
    }
}
