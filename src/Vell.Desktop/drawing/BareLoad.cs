using Raylib_cs;

namespace Vell.Desktop;

/// <summary>
/// The window library's part of a scene's arrival, with nothing of the game: pictures made and handed to the device,
/// then drawn as the frames of the new scene are, then let go. The baseline that a scene change is measured beside.
/// </summary>
public sealed class BareLoad : IDisposable
{
    const int Pictures = 24;
    const int Side = 256;
    const int CheckerSide = 16;
    const int Copies = 4;

    readonly List<Texture2D> _pictures = [];

    /// <summary>Makes and hands over the pictures, as a scene's first frame makes its textures.</summary>
    public BareLoad()
    {
        for (var i = 0; i < Pictures; i++)
        {
            var image = Raylib.GenImageChecked(
                Side,
                Side,
                CheckerSide,
                CheckerSide,
                Raylib_cs.Color.Gold,
                Raylib_cs.Color.DarkBlue
            );
            _pictures.Add(Raylib.LoadTextureFromImage(image));
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>One frame of the arrived scene: every picture drawn several times over the window.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        for (var copy = 0; copy < Copies; copy++)
        for (var i = 0; i < _pictures.Count; i++)
            Raylib.DrawTexture(
                _pictures[i],
                (copy * 97 + i * 31) % 1024,
                (copy * 53 + i * 17) % 464,
                Raylib_cs.Color.White
            );
        Raylib.EndDrawing();
    }

    public void Dispose() => _pictures.ForEach(Raylib.UnloadTexture);
}
