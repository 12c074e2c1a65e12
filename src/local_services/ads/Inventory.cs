[assembly: SettingsSection("HouseAds", typeof(Brimlow.LocalServices.HouseAdSettings))]

namespace Brimlow.LocalServices;

public enum AdFormat { Banner, Collapsible, Rectangle, Interstitial, AppOpen, Rewarded, Native, AudioIcon }

public enum Supply
{
    Fill,

    /// <summary>Every load is answered with no ad.</summary>
    NoFill,

    /// <summary>A full-screen ad loads and then fails to show; any other fails to load.</summary>
    Fail,
}

/// <summary>The "HouseAds" section of the settings, for trying the game under the conditions of real ads.</summary>
sealed class HouseAdSettings
{
    /// <summary>For each format that <see cref="Formats"/> leaves out.</summary>
    public Supply Supply { get; init; }

    public Dictionary<AdFormat, Supply> Formats { get; init; } = [];
    public bool MediationFails { get; init; }

    /// <summary>US dollars for each impression.</summary>
    public double Revenue { get; init; }
}

/// <summary>What the house has to show: the game's own tips, in turn, and nothing to a player who has refused ads.</summary>
sealed class Inventory(HouseAdSettings settings, LocalConsent consent)
{
    readonly Dictionary<AdFormat, int> _turns = [];

    public HouseAdSettings Settings => settings;
    public PaidValue Price => new((long)Math.Round(settings.Revenue * 1e6), "USD");

    public Supply SupplyOf(AdFormat format) =>
        consent.IsRefused ? Supply.NoFill : settings.Formats.GetValueOrDefault(format, settings.Supply);

    /// <summary>Each format has a round of its own, which begins somewhere else at each start of the game.</summary>
    public T Next<T>(AdFormat format, IReadOnlyList<T> choices)
    {
        var turn = _turns[format] = _turns.GetValueOrDefault(format, AdsManager.SESSION_TIME + (int)format) + 1;
        return choices[(int)((uint)turn % choices.Count)];
    }
}
