namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class PartTimeJobPanel : PendingPanel { }

