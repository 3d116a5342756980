using System.Xml.Serialization;

namespace Vell;

/// <summary>An item and how many of it are owned: the element of every inventory and storage list.</summary>
public record struct ItemPossessionData([property: XmlElement("ID")] EnumItemId Id, int Num);
