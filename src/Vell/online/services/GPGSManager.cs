namespace Vell;

/// <summary>Marks the object that stands for the games service in a scene. The client is <see cref="GamesService"/>.</summary>
public sealed class GPGSManager : Component;
