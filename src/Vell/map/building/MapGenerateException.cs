namespace Vell;

/// <summary>A map cannot be built. The generator shows the message in its error window.</summary>
public sealed class MapGenerateException(string message) : Exception(message);
