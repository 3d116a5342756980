/*
 * Draws a count as two digit images and turns the two buttons into a stream of steps. It keeps no
 * count of its own: the owner listens to Stepped, works out and limits the new count, and calls
 * Show with the result. Without that call a press changes nothing on the screen.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Two digits between a down and an up button. The owner says what the buttons do.</summary>
public sealed class CountPicker : Component
{
    public required SelectImage _TenImage { get; init; }
    public required SelectImage _OneImage { get; init; }
    public required FixedButton UpButton { get; init; }
    public required FixedButton DownButton { get; init; }

    /// <summary>+1 or -1 for each press of a button.</summary>
    public Observable<int> Stepped =>
        Observable.Merge(UpButton.ClickEvent.Select(_ => 1), DownButton.ClickEvent.Select(_ => -1));

    public static CountPicker Build() =>
        Row(
            Spacer(),
            IconButton("Down", Skins.ArrowLeft).OnKey(Key.LeftArrow, Key.DownArrow).As(out var down),
            Row(Digit(out var tens), Digit(out var ones)).Gap(8).Skinned(Skins.Well).Padded((20, 10)),
            IconButton("Up", Skins.ArrowRight).OnKey(Key.RightArrow, Key.UpArrow).As(out var up),
            Spacer()
        )
            .Owner.Add(
                new CountPicker
                {
                    _TenImage = tens,
                    _OneImage = ones,
                    UpButton = up,
                    DownButton = down,
                }
            );

    /// <summary>
    /// Takes 0 to 99, the range of two digits: 47 shows 4 and 7, and 5 shows 0 and 5. The owner has
    /// to keep the count in that range, as Packs.Most does for packs.
    /// </summary>
    public void Show(int count)
    {
        _TenImage.ChangeImage(count / 10);
        _OneImage.ChangeImage(count % 10);
    }

    /// <summary>
    /// Starts on the sprite for zero and hands out the SelectImage, through which Show changes the
    /// sprite later.
    /// </summary>
    static UiImage Digit(out SelectImage digit) =>
        Shape(DigitSkin.Digits[0], Palette.Cyan)
            .Sized(22, 36)
            .With(digit = new SelectImage { _Sprites = DigitSkin.Digits });
}
