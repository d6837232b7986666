/*
 * Holders of remote values, which QalderConfig fills by reflection: a field must stay public,
 * writable and spelled exactly like the gateway's entry.
 */
namespace Nubbo.GameServices;

// These fields bear the gateway's names for their values.
public sealed class ForceUpdateConfig : QalderConfig
{
    public string q_core_popupUpdate_url_store_android = "";
    public string q_core_popupUpdate_url_store_ios = "";
    public string q_core_popupUpdate_minVersion_android = "";
    public string q_core_popupUpdate_minVersion_ios = "";
    public string q_core_popupUpdate_targetVersion_android = "";
    public string q_core_popupUpdate_targetVersion_ios = "";
}

public sealed class QalderUMPConfig : QalderConfig
{
    /// <summary>
    /// Stays 1 unless an entry converts to int.
    /// </summary>
    public int q_ump_consent = 1;
    public bool q_reset_cmp;
}
