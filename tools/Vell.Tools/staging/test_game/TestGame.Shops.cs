namespace Vell.Tools;

public sealed partial class TestGame
{
    /// <summary>Puts a shop in front of the machine and drives into it.</summary>
    public void EnterShop()
    {
        ClearTheWay();
        TowerShop.Build().Spawn(Ahead(2), Quaternion.Identity, Floor.Owner);
        Hold(Key.W, seconds: 1);
        WaitUntil(() => IsShown("TowerShop"), seconds: 1);
    }

    /// <summary>Pays in the open payment window, and confirms if the money is enough. Says whether it was.</summary>
    public bool Pay(Coin coin)
    {
        Click($"Pay{coin}");
        var isEnough = IsShown($"Confirm{coin}");
        Click(isEnough ? $"Confirm{coin}/Yes" : $"Short{coin}/Cancel");
        Wait(seconds: 0.2f);
        return isEnough;
    }
}
