namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class SupermarketPanel : PendingPanel { public void ShowPanel() { } }
public sealed class PayPanel : PendingPanel { public IReadOnlyList<SupermarketItemSO> Items { get; } = []; public void ShowPanel(List<SupermarketItemSO> items) { } }
public sealed class SupermarketLivePanel : PendingPanel { public void ShowPanel(List<SupermarketItemSO> items) { } }

