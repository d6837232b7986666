/*
 * Runs the game against three pairs of minimum and target version, written into the service
 * settings before each launch. A target equal to the running version must bring no popup, a higher
 * target one that can be cancelled, and a higher minimum one that stays. The last two share a
 * helper that reaches the chooser, lets the popup settle and hands it back for their own checks.
 */
using Nubbo.Chapter;
using Nubbo.GameServices;

namespace Nubbo.Playtest;

/// <summary>The update popup when this version is current, when a newer one is offered, and when one is demanded.</summary>
internal sealed class ForcedUpdatePlaythrough : Playthrough
{
    public override string Name => "forced-update";

    public override IReadOnlyList<Launch> Launches =>
    [
        With(least: "0.9", newest: Application.Version, PlayUndisturbed),
        With(least: "0.9", newest: "9.0", CancelTheOffer),
        With(least: "9.0", newest: "9.0", BeHeldBack),
    ];

    /// <summary>
    /// The doubled dollar sign keeps single braces as JSON and fills in the double ones. The cases
    /// hold while the running version lies between the two literals: with 1.5, "0.9" is already met
    /// and "9.0" is still ahead.
    /// </summary>
    private static Launch With(string least, string newest, Action<Player> play) => new(play)
    {
        PrepareFiles = Ads.ServiceSettingsFile($$"""
            { "remoteConfiguration": {
                "q_core_popupUpdate_minVersion_android": "{{least}}",
                "q_core_popupUpdate_targetVersion_android": "{{newest}}" } }
            """),
    };

    private static void PlayUndisturbed(Player player)
    {
        player.ReachChooser();
        player.Wait(3);
        player.Expect(Scenes.Find<QalderPopupForceUpdate>() is null, "no update popup");
    }

    private static void CancelTheOffer(Player player)
    {
        var popup = AwaitPopup(player, "offered");
        player.Expect(popup.groupOkCancel.IsActive && !popup.groupOk.IsActive);
        player.Click("Cancel button");
        player.EnterHub();
    }

    private static void BeHeldBack(Player player)
    {
        var popup = AwaitPopup(player, "demanded");
        player.Click("Update button");
        player.Wait(1);
        player.Expect(popup.SceneObject.IsActive, "the popup to stay");
        player.Expect(Controls.Find("Cancel button") is null, "no way to cancel");
        // The popup must also cover the chooser: a game button that could still be pointed at
        // would let the player past it.
        player.Expect(Controls.PointOn(player.WaitFor<MainLoadSceneGame>().ButtonGameNubbo!) is null, "the games to be out of reach");
    }

    /// <summary>
    /// Counts popups after the pause, so a second one opened slightly late is caught as well.
    /// </summary>
    private static QalderPopupForceUpdate AwaitPopup(Player player, string picture)
    {
        player.ReachChooser();
        var popup = player.WaitFor<QalderPopupForceUpdate>();
        player.Wait(2);
        player.Shoot(picture);
        player.ExpectEqual(1, Scenes.FindAll<QalderPopupForceUpdate>().Count);
        return popup;
    }
}
