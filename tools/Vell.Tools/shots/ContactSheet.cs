/*
 * Takes named pictures and returns one texture with all of them in a grid, each centred in its
 * cell above its label. Of measures the largest picture, works out columns and rows from it, and
 * lets Paste draw each picture. The work happens in raylib images, which live in unmanaged memory,
 * so each one made here is also unloaded here.
 */
using Raylib_cs;

namespace Vell.Tools;

/// <summary>Lays pictures out in a labelled grid. The labels' font needs an open window.</summary>
static unsafe class ContactSheet
{
    const int WidestSheet = 1640;
    const int NarrowestCell = 112;
    const int Gap = 8;
    const int FontSize = 10;

    static readonly Raylib_cs.Color Page = new(5, 8, 15);
    static readonly Raylib_cs.Color Cell = new(18, 30, 50);
    static readonly Raylib_cs.Color Ink = new(234, 242, 255);

    public static Texture Of(IReadOnlyList<(string Name, Texture Picture)> entries)
    {
        var width = entries.Select(entry => entry.Picture.Width).Append(NarrowestCell).Max();
        var height = entries.Select(entry => entry.Picture.Height).Append(1).Max();
        // Pictures 192 wide give 1640 / 200 = 8 columns. No entries still give one column, and
        // with it zero rows and a sheet of 128 by 8.
        var columns = Math.Max(1, Math.Min(entries.Count, WidestSheet / (width + Gap)));
        var rows = (entries.Count + columns - 1) / columns;
        var rowHeight = height + FontSize + 2 * Gap;

        var sheet = Raylib.GenImageColor(columns * (width + Gap) + Gap, rows * rowHeight + Gap, Page);
        foreach (var (index, (name, picture)) in entries.Index())
        {
            var (left, top) = (Gap + index % columns * (width + Gap), Gap + index / columns * rowHeight);
            Raylib.ImageDrawRectangle(ref sheet, left, top, width, height, Cell);
            Paste(ref sheet, picture, left + (width - picture.Width) / 2, top);
            Raylib.ImageDrawText(ref sheet, name, left, top + height + Gap / 2, FontSize, Ink);
        }
        // The span points into raylib's memory, so the texture must be made before the sheet is
        // unloaded.
        var result = Texture.FromTopDown(
            sheet.Width,
            sheet.Height,
            new(sheet.Data, sheet.Width * sheet.Height * Texture.BytesPerPixel)
        );
        Raylib.UnloadImage(sheet);
        return result;
    }

    static void Paste(ref Image sheet, Texture picture, int left, int top)
    {
        var image = Raylib.GenImageColor(picture.Width, picture.Height, Page);
        picture.Pixels.CopyTo(new Span<byte>(image.Data, picture.Pixels.Length));
        // A texture's rows run from the bottom up and an image's from the top down.
        Raylib.ImageFlipVertical(ref image);
        var whole = new Rectangle(0, 0, picture.Size);
        Raylib.ImageDraw(ref sheet, image, whole, new Rectangle(left, top, picture.Size), Raylib_cs.Color.White);
        Raylib.UnloadImage(image);
    }
}
