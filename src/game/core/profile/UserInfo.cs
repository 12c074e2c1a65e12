using System.Diagnostics.CodeAnalysis;

namespace Brimlow;

/// <summary>The saved profile. The file has its keys in this order.</summary>
public sealed class UserInfo
{
    public int Coin { get; set; }

    [AllowNull]
    public string UserName { get; set => field = value ?? ""; } = "";

    public int Exp { get; set; }
    public int Followers { get; set; }

    [AllowNull]
    public string[] PurchasedItems { get; set => field = value ?? []; } = [];
}
