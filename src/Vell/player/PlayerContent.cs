namespace Vell;

/// <summary>Registers the resources of the machines and their attacks.</summary>
static class PlayerContent
{
    public static void Register(ResourceCatalog catalog)
    {
        foreach (var kind in Enum.GetValues<EnumMachineType>())
            catalog.AddTemplate("Model/Player/" + kind, PlayerBase.StandIn);
    }
}
