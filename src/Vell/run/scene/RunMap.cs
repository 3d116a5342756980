namespace Vell;

/// <summary>The map generator's place in the scene of a run.</summary>
static class RunMap
{
    /// <summary>What the mine items lay.</summary>
    public static IReadOnlyList<GameMain.ItemObjectData> Mines =>
        [new(EnumItemId.Mine, MineTemplates.Player), new(EnumItemId.Mine_Strong, MineTemplates.PlayerStrong)];

    public static SceneObject Build(RunScreen screen, SceneObject bossClearText) =>
        MapGenerator.Build(screen.Root.AddChild(MapGenerateErrorWindow.Build()), bossClearText);

    public static void Bind(Bindings bind) =>
        bind.FromScene<MapGenerator>()
            .Factory<WallBreakEffect.Factory>(MapEffects.WallBreak)
            .Factory<DamageFloorEffect.Factory>(MapEffects.DamageFloor);
}
