namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class PreCookingPanel : PendingPanel { }
public sealed class MakeJellyPanel : PendingPanel { }
public sealed class MakeGelatoPanel : PendingPanel { }
public sealed class JellyDecorPanel : PendingPanel { public void ShowPanel(IReadOnlyDictionary<JellyStep, string> jellySteps) { } }
public enum JellyStep { }
