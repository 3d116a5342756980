namespace Vell.Engine;

/// <summary>What an image shows. Skins are immutable, so they can be shared freely.</summary>
public abstract record UiSkin
{
    /// <summary>Shows nothing, though the image may still be a hit target.</summary>
    public static readonly UiSkin None = new EmptySkin();

    /// <param name="sweep">How much of a round shape is drawn, 0 to 1.</param>
    public abstract void Draw(UiDrawList list, Vector2 size, float sweep);

    public static implicit operator UiSkin(Sprite sprite) => new SpriteSkin(sprite);

    sealed record EmptySkin : UiSkin
    {
        public override void Draw(UiDrawList list, Vector2 size, float sweep) { }
    }
}
