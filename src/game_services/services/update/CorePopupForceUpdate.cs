/*
 * Decides after each configuration fetch whether to show the update popup. Init hooks into
 * QalderMain, which gets this component once its setup completes; on starting, the component
 * subscribes to fetches and begins one. LoadResources then compares the running version with the
 * remote minimum and target, and clones the popup template if either is newer.
 */
using System.Globalization;

namespace Nubbo.GameServices;

/// <summary>After each remote-configuration fetch, offers or demands an update if this version is too old.</summary>
public sealed class CorePopupForceUpdate : Component
{
    public static void Init() => QalderMain.OnInitComplete += OnInitComplete;

    /// <returns>1 when the first is newer, 0 when they agree as far as the shorter goes, -1 when it is older or not a version.</returns>
    public static int CompareVersion(string? first, string? second)
    {
        // Parts are compared as numbers, so "1.10" is newer than "1.9". Zip stops at the shorter
        // version, so "1.2" and "1.2.9" give 0. A null becomes one empty part, which does not
        // parse and gives -1.
        foreach (var (firstPart, secondPart) in (first ?? "").Split('.').Zip((second ?? "").Split('.')))
        {
            if (!int.TryParse(firstPart, CultureInfo.InvariantCulture, out var a)
                || !int.TryParse(secondPart, CultureInfo.InvariantCulture, out var b))
                return -1;
            if (a != b)
                return a > b ? 1 : -1;
        }

        return 0;
    }

    protected override void WhenCreated() =>
        QalderConfig.Instance<ForceUpdateConfig>().q_core_popupUpdate_url_store_android = Application.Service<IWeb>().StorePage;

    protected override void WhenStarted()
    {
        // Subscribed before the fetch starts, so that its completion cannot be missed.
        FirebaseRemoteConfig.Instance.OnFetchComplete += OnFetchComplete;
        FirebaseRemoteConfig.Instance.fetch(completionHandler: null);
    }

    private static void OnInitComplete(object? sender, EventArgs arguments) => QalderMain.Instance.AddIfNotExist<CorePopupForceUpdate>();

    private static IEnumerator<Wait> LoadResources()
    {
        var remote = FirebaseRemoteConfig.Instance;
        // Version 1.4.0 with a minimum of 1.5.0 is forced; with a minimum of 1.3.0 and a target of
        // 1.5.0 it is optional. A missing remote value compares as -1 and asks for nothing.
        var isForced = CompareVersion(remote.MinVersion, Application.Version) >= 1;
        if (!isForced && CompareVersion(remote.TargetVersion, Application.Version) < 1)
            yield break;

        var template = Resources.Require<QalderPopupForceUpdate>(QalderPopupForceUpdate.Resource);
        yield return Wait.NextFrame;

        var popup = template.Clone();
        if (isForced)
            popup.ShowOkOnly();
        else
            popup.ShowOkCancel();
        popup.UpdateUI();
    }

    private void OnFetchComplete() => StartRoutine(LoadResources());
}
