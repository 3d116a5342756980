namespace Vell.LocalServices;

/// <summary>The list of tutorial guides, with a thumbnail and a page for each.</summary>
sealed class GuideEndpoints(ServiceOptions options)
{
    public void Map(Routes routes)
    {
        routes.Get(
            "/wp-content/uploads/Media/TutrialMovieList.txt",
            _ => Results.Text('\uFEFF' + options.GuideList, "text/plain; charset=utf-8")
        );
        foreach (var guide in options.Guides)
        {
            routes.Get($"/vi/{guide.Id}/default.jpg", _ => Results.Bytes(guide.Thumbnail.Value, "image/png"));
            routes.Get($"/{guide.Id}", _ => Page.Of(guide.Title, guide.Paragraphs));
        }
    }
}
