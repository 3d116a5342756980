namespace Vell;

/// <summary>Registers the resources of the rankings and friends.</summary>
static class OnlineContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(RankingScene.Name, RankingScene.Build);
        catalog.AddScene(FriendScene.Name, FriendScene.Build);
    }
}
