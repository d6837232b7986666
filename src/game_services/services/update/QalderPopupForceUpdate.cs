/*
 * Drives the update popup: it shows either the group with a Cancel button or the one without,
 * opens the store page, and replaces the template's texts with those for the player's language.
 * CorePopupForceUpdate clones the popup, picks the group and then calls UpdateUI. The translations
 * come from a settings resource that holds one LocalizeInfo per language.
 */
namespace Nubbo.GameServices;

public sealed class QalderPopupForceUpdate : Component
{
    public const string Resource = "QalderPopupForceUpdate";

    public SceneObject groupOkCancel;
    public SceneObject groupOk;
    public Label textTitle;
    public Label textUpdate;
    public Label textUpdate1;
    public Label textCancel;

    public void ShowOkCancel() => ShowGroup(canCancel: true);

    public void ShowOkOnly() => ShowGroup(canCancel: false);

    /// <summary>The popup stays open.</summary>
    public void ButtonUpdate()
    {
        // CorePopupForceUpdate stores this address when it is created; an empty one falls back to
        // a market link built from the application's identifier.
        var address = QalderConfig.Instance<ForceUpdateConfig>().q_core_popupUpdate_url_store_android;
        Application.OpenLink(address == "" ? $"market://details?id={Application.Identifier}" : address);
    }

    public void ButtonCancel() => SceneObject.SetActive(false);

    /// <summary>For a language without a record the template's own texts stay.</summary>
    public void UpdateUI()
    {
        var language = Application.Language.ToString();
        var texts = SettingsResource.Read<QalderPopupForceUpdateLanguage>(QalderPopupForceUpdateLanguage.Resource);
        // Covers a missing resource as well as a missing language. The match is exact, so a
        // record's Language must be spelled just as the text form of Application.Language.
        if (texts?.localizeInfos.Find(info => info.Language == language) is not { } localized)
            return;

        textTitle.Text = localized.Title;
        // Each group has an Update button of its own, so both labels are set whichever group is
        // showing.
        textUpdate.Text = textUpdate1.Text = localized.Update;
        textCancel.Text = localized.Cancel;
    }

    /// <summary>
    /// Exactly one group is active afterwards, whatever was active before.
    /// </summary>
    private void ShowGroup(bool canCancel)
    {
        groupOkCancel.SetActive(canCancel);
        groupOk.SetActive(!canCancel);
    }
}

public sealed class QalderPopupForceUpdateLanguage
{
    public const string Resource = "QalderPopupForceUpdateLanguage";

    public List<LocalizeInfo> localizeInfos = [];
}

public sealed class LocalizeInfo
{
    public string Language = "";
    public string Cancel = "";
    public string Update = "";
    public string Title = "";
}
