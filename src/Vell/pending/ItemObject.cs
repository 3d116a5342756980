/*
 * Ties an item id to a scene object, with a template factory for it.
 */
namespace Vell;

public sealed class ItemObject : DisposeBase
{
    public EnumItemId Id { get; set; }

    public sealed class Factory : TemplateFactory<ItemObject>;
}
