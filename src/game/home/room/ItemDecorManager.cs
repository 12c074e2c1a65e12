using System.Globalization;
using R3;

namespace Brimlow;

/// <summary>The collection: what there is, what the player owns, what is equipped, and the pets' papers.</summary>
public sealed class ItemDecorManager : SingletonDontDestroy<ItemDecorManager>
{
    public const int NothingEquipped = -1;

    /// <summary>The most characters that the certificate takes for a pet's name.</summary>
    public const int PetNameLength = 12;

    /// <summary>With the category whose equipped item has changed.</summary>
    public static Subject<TypeItemDecor> EquipOtherItem => Shared.EquipOtherItem;

    /// <summary>Arms the room's objects of a category to show the next <see cref="DataPreviewItemDecor"/>.</summary>
    public static Subject<TypeItemDecor> PreviewItemDecor => Shared.PreviewItemDecor;

    public static Subject<ItemDecorData> DataPreviewItemDecor => Shared.DataPreviewItemDecor;
    public static Subject<bool> ResetPreview => Shared.ResetPreview;

    /// <summary>With the id of the pet that was named.</summary>
    public static Subject<int> ChangeNameInCert => Shared.ChangeNameInCert;

    public static bool existSkinGacha => Shared.ExistSkinGacha;
    public static int ID_SKIN_GACHA_IN_DAY => Shared.SkinGacha;
    public static int ID_SKIN_LOGIN_REWARD => Shared.SkinLoginReward;

    public DataItemDecor dataSkin { get; } = Load(TypeItemDecor.skin);
    public DataItemDecor dataPet { get; } = Load(TypeItemDecor.pet);
    public DataItemDecor dataBG { get; } = Load(TypeItemDecor.bg);
    public DataItemDecor dataTable { get; } = Load(TypeItemDecor.table);
    public DataItemDecor dataDecor { get; } = Load(TypeItemDecor.decor);

    static State Shared => App.State<State>();

    /// <summary>The name of an outfit in Vude's puppet.</summary>
    public static string SkinName(int id) => $"skin_{id}";

    /// <summary>A category in display order; null for a value that is no category.</summary>
    public ItemDecorData[]? GetItems(TypeItemDecor type) =>
        new[] { dataSkin, dataPet, dataBG, dataTable, dataDecor }.FirstOrDefault(data => data.typeItem == type)?.dataSkin;

    public ItemDecorData[]? GetItemByUnlockType(TypeItemDecor type, TypeUnlockItemDecor unlockType) =>
        GetItems(type)?.Where(item => item.typeUnlock == unlockType).ToArray();

    public string GetItemId(TypeItemDecor type, int id) => $"{type}{id}";

    public bool IsOwnerItem(TypeItemDecor type, int id) => UserData.Instance.IsOwnedItem(GetItemId(type, id));

    /// <summary>Whether an item comes from the calendar or the lucky spin, and is not the player's yet.</summary>
    public bool IsPrizeToWin(TypeItemDecor type, ItemDecorData item) =>
        item.typeUnlock is TypeUnlockItemDecor.loginreward or TypeUnlockItemDecor.gacha && !IsOwnerItem(type, item.id);

    public void UnlockItem(TypeItemDecor type, int id) => UserData.Instance.AddItem(GetItemId(type, id));

    public void UnlockAndEquipItem(TypeItemDecor type, int id)
    {
        UnlockItem(type, id);
        SetEquip(type, id);
    }

    /// <summary>Does not check that the item is owned.</summary>
    public void SetEquip(TypeItemDecor type, int id)
    {
        App.Prefs.Set(EquipKey(type), id);
        App.Prefs.Save();
        EquipOtherItem.OnNext(type);
    }

    public int GetIdEquipCurrent(TypeItemDecor type) => App.Prefs.GetInt(EquipKey(type), NothingEquipped);

    /// <summary>Null when nothing is equipped, or something that the category does not list.</summary>
    public ItemDecorData? GetEquipped(TypeItemDecor type) =>
        GetItems(type)?.FirstOrDefault(item => item.id == GetIdEquipCurrent(type));

    public Picture? GetSpriteCurrent(TypeItemDecor type) =>
        GetEquipped(type is TypeItemDecor.table or TypeItemDecor.bg ? type : TypeItemDecor.decor)?.sprite;

    public string? GetDataNamePet() => GetEquipped(TypeItemDecor.pet)?.name;

    /// <param name="name">What it is called, with a capital, until the player names it.</param>
    public string GetNamePet(int id, string name) =>
        App.Prefs.GetString(NameKey(id), name == "" ? "" : char.ToUpperInvariant(name[0]) + name[1..]);

    public void SaveNamePet(int id, string newName) => Store(NameKey(id), newName);

    public void SaveDateCertPet(int id) =>
        Store(DateKey(id), App.Clock.GetUtcNow().UtcDateTime.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The day of the adoption, such as 7.3.2025; today when none is stored.</summary>
    public string GetDateCertPet(int id)
    {
        // The two top bits say that the time is UTC.
        const long ticksMask = (1L << 62) - 1;
        var isStored = long.TryParse(App.Prefs.GetString(DateKey(id)), CultureInfo.InvariantCulture, out var stored)
            && (stored & ticksMask) <= DateTime.MaxValue.Ticks;
        var date = isStored ? new DateTime(stored & ticksMask) : App.Clock.GetUtcNow().UtcDateTime;
        return $"{date.Day}.{date.Month}.{date.Year}";
    }

    /// <summary>Whether the lucky spin has an outfit left. The first becomes <see cref="ID_SKIN_GACHA_IN_DAY"/>.</summary>
    public bool CheckExistSkinGacha()
    {
        var next = Outfits(TypeUnlockItemDecor.gacha).FirstOrDefault(item => !IsOwnerItem(TypeItemDecor.skin, item.id));
        if (next is not null) Shared.SkinGacha = next.id;
        return Shared.ExistSkinGacha = next is not null;
    }

    public void GetSkinLoginReward()
    {
        if (Outfits(TypeUnlockItemDecor.loginreward) is [.., var last]) Shared.SkinLoginReward = last.id;
    }

    public string GetNameSkinLoginReward() => SkinName(ID_SKIN_LOGIN_REWARD);

    public void ClaimSkinLoginReward() => UnlockAndEquipItem(TypeItemDecor.skin, ID_SKIN_LOGIN_REWARD);

    protected override void OnCreate()
    {
        if (!App.Prefs.Has(EquipKey(TypeItemDecor.skin)))
        {
            foreach (var data in new[] { dataSkin, dataBG, dataDecor, dataTable })
                UnlockAndEquipItem(data.typeItem, data.dataSkin[0].id);
        }

        CheckExistSkinGacha();
        GetSkinLoginReward();
        ShortenPetNames();
    }

    // An earlier game let a name of any length be pasted in, which made the preferences as large.
    void ShortenPetNames()
    {
        foreach (var pet in dataPet.dataSkin)
        {
            var name = App.Prefs.GetString(NameKey(pet.id));
            var fitted = TextField.Fit(name, PetNameLength);
            if (fitted.Length == name.Length) continue;
            App.Log.Warning($"The saved name of pet {pet.id}, of {name.Length} UTF-16 units, is longer than a name may be; it is now {fitted}.");
            Store(NameKey(pet.id), fitted);
        }
    }

    ItemDecorData[] Outfits(TypeUnlockItemDecor unlockType) => GetItemByUnlockType(TypeItemDecor.skin, unlockType)!;

    static DataItemDecor Load(TypeItemDecor type) => App.Resources.Load<DataItemDecor>($"SO/Room/{type}");

    static string EquipKey(TypeItemDecor type) => $"{type}_equip";

    static string NameKey(int id) => $"pet_{id}_name_";

    static string DateKey(int id) => $"pet_{id}_date_";

    static void Store(string key, string value)
    {
        App.Prefs.Set(key, value);
        App.Prefs.Save();
    }

    sealed class State
    {
        public readonly Subject<TypeItemDecor> EquipOtherItem = new(), PreviewItemDecor = new();
        public readonly Subject<ItemDecorData> DataPreviewItemDecor = new();
        public readonly Subject<bool> ResetPreview = new();
        public readonly Subject<int> ChangeNameInCert = new();
        public bool ExistSkinGacha;
        public int SkinGacha, SkinLoginReward;
    }
}
