namespace Vell;

/// <summary>The atlas of item icons: a picture of each item's model, named after its id.</summary>
static class ItemIcons
{
    const int Size = 128;
    const float Yaw = 16;
    const float Pitch = 16;

    /// <summary>Keeps the model clear of the shade that gathers near the floor.</summary>
    const float Lift = 2;

    public static SpriteAtlas Build() =>
        ItemModels.Ids.Order().Aggregate(new SpriteAtlas(), (atlas, id) => atlas.Add(id.ToString(), () => Draw(id)));

    static Sprite Draw(EnumItemId id) =>
        new(ModelPicture.Of(() => ItemModels.Of(id).Create().At(0, Lift, 0), Size, Yaw, Pitch))
        {
            Name = id.ToString(),
        };
}
