namespace Pelmar;

/// <summary>The update popup's texts in each system language.</summary>
public sealed class PelmarPopupForceUpdateLanguage
{
    public IReadOnlyList<LocalizeInfo> LocalizeInfos { get; init; } = [];
}

public sealed record LocalizeInfo(string Language, string Cancel, string Update, string Title);
