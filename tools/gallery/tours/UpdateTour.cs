/*
 * Boots the game once for each of six languages and photographs the update popup in it. The locale
 * is set before Boot, and the config is saved after it, which makes the popup appear.
 */
using System.Globalization;
using Pelmar;

namespace Brimlow.Gallery;

/// <summary>The publisher's update popup, required and offered by turns, in each system language.</summary>
sealed class UpdateTour : Tour
{
    protected override void Play()
    {
        foreach (var (index, locale) in new[] { "en-US", "fr-FR", "vi-VN", "ru-RU", "zh-CN", "ko-KR" }.Index())
        {
            // Even places get minVersion and odd ones targetVersion: en-US the first, fr-FR the
            // second, and so on by turns.
            var version = index % 2 == 0 ? "minVersion" : "targetVersion";
            Player.Platform.Locale = CultureInfo.GetCultureInfo(locale);
            Player.Boot();
            PConfigRepo.Save(new ConfigResponse { configs = new() { [$"p_core_popupUpdate_{version}_android"] = "999" } });
            Player.Await(() => Player.Sees(PelmarPopupForceUpdate.Template));
            Shoot($"{locale}-{version}", after: 5);
        }
    }
}
