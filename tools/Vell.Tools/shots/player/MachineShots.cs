/*
 * Pictures the machines as a sheet of models, then in play under different controls, and last the
 * key configuration screen. The sheet needs no game, while the control pictures each begin with
 * Start, which sets the move mode and readies a run. Input pressed for a picture is left down, and
 * the next picture begins with a new game.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The four machines and the companion, from the front and from behind.</summary>
public sealed class MachinesShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var models = MachineTemplates.Kinds.Select(kind => (Name: kind.ToString(), Model: MachineModels.Of(kind)));
        // The angle is the outer loop, so the whole row at 215 degrees comes before the row at 30;
        // four kinds and the companion give ten pictures.
        studio.SaveSheet(
            from yaw in new[] { 215, 30 }
            from shown in models.Append((Name: "Companion", Model: MachineModels.Companion))
            select (shown.Name, ModelPicture.Of(() => shown.Model.Create(), size: 320, yaw, pitch: 25))
        );
    }
}

/// <summary>The controls of a run: keys, a slide, the sight and the on-screen pad, each with another machine.</summary>
public sealed class ControlsShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = Start(studio, EnumMachineType.Normal, EnumMoveMode.FreeMove);
        game.Hold(Key.W, 0.2f);
        game.Wait(1.2f);
        studio.SaveChecked(game, "aim");

        game = Start(studio, EnumMachineType.Tachikoma, EnumMoveMode.FreeMove);
        game.Input.Press(Key.W);
        game.Input.Press(Key.J);
        game.Input.Press(Key.K);
        game.Wait(0.5f);
        studio.SaveChecked(game, "keys");

        game = Start(studio, EnumMachineType.Hover, EnumMoveMode.FreeMove);
        // The slide is fed as a press and two moves, a small one and then a long one, ending 20
        // across and 110 down from the press.
        game.PressMouse(new Vector2(860, 220));
        game.MoveMouse(new Vector2(862, 232));
        game.MoveMouse(new Vector2(880, 330));
        game.Wait(0.5f);
        studio.SaveChecked(game, "slide");

        game = Start(studio, EnumMachineType.Tank, EnumMoveMode.VirtualPadOcta);
        game.Input.Press(Key.W);
        game.Wait(0.5f);
        studio.SaveChecked(game, "pad");
    }

    /// <summary>
    /// Sets the move mode before the run starts, so the run begins with it, then clears the way and
    /// lets 1.5 seconds pass before handing the game over.
    /// </summary>
    static TestGame Start(Studio studio, EnumMachineType machine, EnumMoveMode mode)
    {
        var game = studio.NewGame();
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { MoveMode = mode };
        game.StartRun(
            new RunSetup
            {
                Machine = machine,
                Levels = 70,
                Items = [new(EnumItemId.HomingBeam, 90)],
            }
        );
        game.ClearTheWay();
        game.Wait(1.5f);
        return game;
    }
}

/// <summary>The pad's configuration screen and its window.</summary>
public sealed class KeyConfigShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame(KeyConfigScene.Name);
        var sticks = SystemData.GetInstance().Data.StickConfigTable;
        // Both sticks get the same axes, set before the clicks that follow.
        sticks[EnumStickType.Left] = sticks[EnumStickType.CrossKey] = new("Axis 1", "Axis 2", 1, 1);
        game.Click("SetAttack2");
        game.Input.SetAxis(Pad.LeftY, 1);
        game.Wait(0.3f);
        studio.SaveChecked(game, "screen");
        game.Tap(Key.E);
        studio.SaveChecked(game, "refused");
        game.Click("SetRight");
        game.Wait(0.3f);
        studio.SaveChecked(game, "window");
    }
}
