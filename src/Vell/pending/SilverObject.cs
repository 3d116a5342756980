/*
 * Ties an amount of silver to a scene object, with its template factory.
 */
namespace Vell;

public sealed class SilverObject : DisposeBase
{
    public int Silver { get; set; }

    public sealed class Factory : TemplateFactory<SilverObject>;
}
