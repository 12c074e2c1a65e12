namespace Brimlow;

/// <summary>Marks home's view of the room.</summary>
public sealed class MainDecorPanel : Component;
