using KV;

namespace Brimlow;

/// <summary>Owns the profile, and saves it after every change but that of the name.</summary>
public sealed class UserData : Singleton<UserData>
{
    public const string DefaultFileName = "user-data-default";
    public const string DataFileName = "user-data.json";

    /// <summary>The most characters that the settings take for a channel name.</summary>
    public const int NameLength = 16;

    readonly JsonDataService _jsonDataService = new();
    bool _isLoaded;

    public UserInfo Info { get; set; } = new();

    public void LoadData()
    {
        var saved = _jsonDataService.LoadData<UserInfo>(DataFileName);
        Info = saved ?? App.Resources.Load<UserInfo>(DefaultFileName);
        _isLoaded = true;
        if (saved is null || ShortenName()) SaveUserData();
    }

    // An earlier game let a name of any length be pasted in, which then took ages to lay out at every start.
    bool ShortenName()
    {
        var name = TextField.Fit(Info.UserName, NameLength);
        if (name.Length == Info.UserName.Length) return false;
        App.Log.Warning($"The saved name of {Info.UserName.Length} UTF-16 units is longer than a name may be; it is now {name}.");
        Info.UserName = name;
        return true;
    }

    /// <summary>Does nothing before <see cref="LoadData"/>, when it would put a blank profile over the player's.</summary>
    public void SaveUserData()
    {
        if (_isLoaded) _jsonDataService.SaveData(DataFileName, Info);
    }

    public bool CanTakeCoin(int amount) => Info.Coin >= amount;

    public bool TakeCoin(int amount)
    {
        if (!CanTakeCoin(amount)) return false;
        AddCoin(-amount);
        return true;
    }

    /// <summary>Takes the price and adds the item in one save, so that no save holds the one without the other.</summary>
    /// <returns>False, and nothing changes, when the coins do not suffice.</returns>
    public bool Buy(string itemId, int price)
    {
        if (!CanTakeCoin(price)) return false;
        Info.Coin = Utils.SaturatingSum(Info.Coin, -price);
        if (!IsOwnedItem(itemId)) Info.PurchasedItems = [.. Info.PurchasedItems, itemId];
        SaveUserData();
        return true;
    }

    public void AddCoin(int amount)
    {
        Info.Coin = Utils.SaturatingSum(Info.Coin, amount);
        SaveUserData();
    }

    public bool IsOwnedItem(string itemId) => Info.PurchasedItems.Contains(itemId);

    public bool AddItem(string itemId)
    {
        if (IsOwnedItem(itemId)) return false;
        Info.PurchasedItems = [.. Info.PurchasedItems, itemId];
        SaveUserData();
        return true;
    }

    public void AddExp(int exp)
    {
        var old = Info.Exp;
        Info.Exp = Utils.SaturatingSum(old, exp);
        try
        {
            if (LevelUtils.IsLevelUp(old, Info.Exp))
                Observer.Instance.NotifyWithData(ObserverTopic.OnLvUp, LevelUtils.GetUserLevel());
        }
        finally
        {
            SaveUserData();
        }
    }

    public void AddFollwers(int followers)
    {
        Info.Followers = Utils.SaturatingSum(Info.Followers, followers);
        SaveUserData();
    }

    public void ChangeUserName(string userName) => Info.UserName = userName;
}
