using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The four machines, and each of them driving and firing.</summary>
public sealed class MachinesShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var kinds = Enum.GetValues<EnumMachineType>();
        studio.SaveModels(
            kinds.Select(kind => ($"{kind}", (Func<SceneObject>)(() => MachineModels.Of(kind).Create()))),
            size: 384
        );
        foreach (var kind in kinds)
        {
            var game = studio.NewGame();
            game.StartRun(new RunSetup { Machine = kind, Items = [new(EnumItemId.WayGun, 50)] });
            game.ClearTheWay();
            Array.ForEach([Key.W, Key.Space, Key.K], game.Input.Press);
            game.Wait(0.7f);
            studio.Save(game, $"{kind}");
        }
    }
}

/// <summary>The pad's configuration scene.</summary>
public sealed class KeyConfigShot : Shot
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame("KeyConfig");
        game.SetUpStick(EnumStickType.Left, Pad.LeftY, Pad.LeftX);
        game.SetUpStick(EnumStickType.CrossKey, Pad.CrossY, Pad.CrossX);
        studio.SaveAfterClick(game, "SetAttack1", "scene");
        studio.SaveAfterClick(game, "SetUpRight", "stick");
    }
}
