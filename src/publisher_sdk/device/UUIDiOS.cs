namespace Pelmar;

/// <summary>Has nothing to do on this platform.</summary>
public sealed class UUIDiOS : Component;
