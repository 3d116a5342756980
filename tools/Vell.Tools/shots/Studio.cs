using Vell.Desktop;

namespace Vell.Tools;

/// <summary>What a shot works with: games in the language at hand, the real window, and the folder for the pictures.</summary>
public sealed class Studio(
    GameWindow window,
    string folder,
    string shotName,
    string? language,
    GraphicsQuality? quality
) : IDisposable
{
    public const string Japanese = "ja";
    public const string English = "en";

    readonly List<TestGame> _games = [];

    public int Saved { get; private set; }

    /// <summary>A fresh game with the window's size and the shot's language. The studio disposes it.</summary>
    public TestGame NewGame(string? scene = null, Func<GameHost, GameHost>? adjustHost = null)
    {
        var game = Adopt(new TestGame(adjustHost: adjustHost));
        if (scene is not null)
            game.Open(scene);
        return game;
    }

    /// <summary>Gives a game made elsewhere the window's size and the shot's language, for the screens it opens from now on.</summary>
    public TestGame Adopt(TestGame game)
    {
        _games.Add(game);
        game.Game.MakeCurrent();
        game.Input.ScreenSize = window.Size;
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with
        {
            Language = language == English ? Constant.EnumLanguageSetting.En : Constant.EnumLanguageSetting.Jp,
        };
        return game;
    }

    /// <summary>Draws the game as it stands in the real window. A label tells several pictures of one shot apart.</summary>
    public void Save(GameDriver game, string? label = null) => Save(Capture(game), label);

    /// <summary>The window's picture of the game as it stands.</summary>
    public Texture Capture(GameDriver game)
    {
        Texture? captured = null;
        game.Game.MakeCurrent();
        if (quality is { } forced)
            RenderWorld.Current.Quality = forced;
        ScreenCapture.Current.IsServedByWindow = true;
        ScreenCapture.AtEndOfFrame(picture => captured = picture.Copy());
        window.Draw(game.Game);
        ScreenCapture.Current.IsServedByWindow = false;
        if (game.TakeFaults() is [var fault, ..])
            throw game.Failure(fault.ToString());
        return captured ?? throw game.Failure("The window gave no picture");
    }

    public void Save(Texture picture, string? label = null)
    {
        var path = Path.Combine(
            folder,
            string.Join('-', new[] { shotName, label, language }.OfType<string>()) + ".png"
        );
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
        Saved++;
    }

    /// <summary>Saves pictures side by side, each above its name.</summary>
    public void SaveSheet(IEnumerable<(string Name, Texture Picture)> pictures, string? label = null) =>
        Save(ContactSheet.Of([.. pictures]), label);

    /// <summary>Saves a contact sheet of draft models.</summary>
    public void SaveModels(
        IEnumerable<(string Name, Func<SceneObject> Build)> models,
        string? label = null,
        int size = 192,
        float yaw = 150,
        float pitch = 30
    ) => SaveSheet(models.Select(model => (model.Name, ModelPicture.Of(model.Build, size, yaw, pitch))), label);

    public void Dispose() => _games.ForEach(game => game.Dispose());
}
