namespace Vell.Engine;

/// <summary>A headless game logged a fault, or did not do what its driver waited for.</summary>
public sealed class PlayFailedException(string message) : Exception(message);
