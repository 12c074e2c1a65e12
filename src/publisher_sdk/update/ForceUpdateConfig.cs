namespace Pelmar;

/// <summary>The version that players must have, the one they are offered, and where to get it.</summary>
public sealed class ForceUpdateConfig : PelmarConfig
{
    public string? p_core_popupUpdate_url_store_android = "";
    public string? p_core_popupUpdate_url_store_ios = "";
    public string? p_core_popupUpdate_minVersion_android = "";
    public string? p_core_popupUpdate_minVersion_ios = "";
    public string? p_core_popupUpdate_targetVersion_android = "";
    public string? p_core_popupUpdate_targetVersion_ios = "";
}
