using System.Globalization;

namespace Pelmar;

/// <summary>Once the SDK has started, shows the update popup if the configuration names a newer version.</summary>
public sealed class CorePopupForceUpdate : Component
{
    public static void Init() => PelmarMain.OnInitComplete += OnInitComplete;

    public static void OnInitComplete(object? sender, EventArgs args) => PGameObj.AddIfNotExist(typeof(CorePopupForceUpdate));

    /// <summary>1 when the first is newer, 0 when they agree as far as both go, otherwise, or for a bad number, -1.</summary>
    public static int CompareVersion(string? v1, string v2)
    {
        foreach (var (first, second) in (v1 ?? "").Split('.').Zip(v2.Split('.')))
        {
            if (Number(first) is not { } a || Number(second) is not { } b) return -1;
            if (a != b) return a > b ? 1 : -1;
        }

        return 0;
    }

    protected override void OnCreate() => Run(LoadResources());

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    static IEnumerable<Wait> LoadResources()
    {
        var config = PelmarConfig.Instance<ForceUpdateConfig>();
        var required = CompareVersion(config.p_core_popupUpdate_minVersion_android, App.Version) > 0;
        if (!required && CompareVersion(config.p_core_popupUpdate_targetVersion_android, App.Version) <= 0) yield break;

        yield return Wait.NextFrame;
        if (App.Resources.FindTemplate(PelmarPopupForceUpdate.Template)?.Invoke() is not { } node) yield break;

        node.SetParent(App.Scene.Root);
        var popup = node.Require<PelmarPopupForceUpdate>();
        if (required) popup.ShowOkOnly();
        else popup.ShowOkCancel();
        popup.UpdateUI();
    }
}
