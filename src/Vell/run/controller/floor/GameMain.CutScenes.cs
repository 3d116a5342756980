namespace Vell;

// Looking into a cut-scene by the names of its tracks and clips. A name that it lacks is an error.
public partial class GameMain
{
    public static void TimelineBind(CutScenePlayer director, string title, SceneObject bound) =>
        director.Bindings[director.Tracks.First(track => track == title)] = bound;

    public static T? GetPlayableAsset<T>(CutScenePlayer director, string trackName, string title)
        where T : class => director.Clips.First(clip => clip.Track == trackName && clip.Title == title).Asset as T;

    public static void DispPlayableAsset(CutScenePlayer director)
    {
        foreach (var track in director.Tracks)
            Log.Info(track);
    }
}
