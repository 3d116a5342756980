namespace Vell;

/// <summary>What the carried items weigh, and the line that sets it against the capacity.</summary>
public static class LoadLine
{
    public static float CarriedWeight(this SaveData save)
    {
        var weight = 0f;
        foreach (var (id, count) in save.Data.Inventory)
            weight += ItemDatas.GetInstance()[id].Weight * count;
        return weight;
    }

    public static string Of(float weight, int capacity)
    {
        var isOver = weight > capacity;
        // Seven digits hide the noise of adding up the weights of single rounds.
        var figures = $"{MathF.Round(weight, 3):G7}/{capacity}{(isOver ? " Over weight!!" : "")}";
        return LanguageManager.GetText("Txt_Storage_EquipWeight", isOver ? "orange" : "white", figures);
    }
}
