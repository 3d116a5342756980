namespace Vell;

/// <summary>The way the game changes, adds and removes scenes. Callers run its steps on a component of their own.</summary>
public sealed class SceneLoader
{
    const string LoadingScene = "Load";

    bool _IsLoading;
    bool _IsLoadingWait;

    static SceneLoader State => Game.Current.Singleton(static () => new SceneLoader());

    static SceneStack Scenes => Game.Current.Scenes;

    /// <summary>Changes to a scene behind the loading overlay. A request during a change is ignored.</summary>
    public static Steps LoadScene(string name)
    {
        if (State._IsLoading)
            yield break;
        // The change runs without an owner, so that hiding the caller cannot leave the guard set.
        yield return Wait.For(Game.Current.Sequences.Start(State.Change(name), owner: null));
    }

    /// <summary>Adds a scene. Unless <paramref name="instantly"/>, its objects wait for <see cref="DispAddScene"/>.</summary>
    public static Steps LoadAddScene(string name, bool instantly)
    {
        var load = Scenes.Add(name, isHeld: !instantly);
        State._IsLoadingWait = !instantly;
        yield return Wait.Until(static () => !State._IsLoadingWait);
        load.IsHeld = false;
    }

    public static void DispAddScene() => State._IsLoadingWait = false;

    public static Steps UnloadScene(string name)
    {
        yield return Wait.EndOfFrame;
        Scenes.Remove(name);
    }

    Steps Change(string name)
    {
        _IsLoading = true;
        SceneLoad load;
        try
        {
            Log.Info("UnloadUnusedAssets.");
            yield return Wait.Frame;

            Log.Info("Load Scene Load.");
            Scenes.Add(LoadingScene);
            yield return Wait.Frame;

            Log.Info($"Start Scene Load : {name}");
            load = Scenes.Replace(name, isHeld: true);
            while (LogProgress(load) < SceneLoad.ReadyProgress)
                yield return Wait.Frame;
            Log.Info("End Scene Load.");
            yield return Wait.Frame;
        }
        finally
        {
            _IsLoading = false;
        }
        load.IsHeld = false;
        yield return Wait.Until(() => load.IsDone);
    }

    static float LogProgress(SceneLoad load)
    {
        Log.Info($"Loading Progress : {load.Progress * 100f}%");
        return load.Progress;
    }
}
