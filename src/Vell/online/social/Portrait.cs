namespace Vell;

/// <summary>The picture of an account.</summary>
static class Portrait
{
    const float Size = 40;

    public static UiImage Empty() => Kit.Picture().Sized(Size, Size);

    /// <summary>Downloads a picture into an image. Hiding the image does not stop that; destroying its owner does.</summary>
    public static void Load(this UiImage image, string address, DisposeBase owner) =>
        Game
            .Current.Sequences.Start(WebReply.DownloadPicture(address, picture => image.Texture = picture), owner: null)
            .AddTo(owner.DisposeItems);
}
