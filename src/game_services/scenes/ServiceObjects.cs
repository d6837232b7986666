namespace Nubbo.GameServices;

/// <summary>What the games' scenes hold of the services. The popups have canvases of their own, above the games' screens.</summary>
public static class ServiceObjects
{
    internal const int ConsentOrder = 1000;
    internal const int AdsErrorOrder = 1100;
    internal const int UpdateOrder = 1200;

    /// <summary>Inactive until the first scene asks the question.</summary>
    public static GDPR AddConsentPopup()
    {
        var screen = Widgets.Screen("Consent popup", ConsentOrder).Hidden();
        var body = screen.AddPopup("Before you play", 720, 480, canClose: false).Body;
        AddEmblem(body, Icons.Shield).At(Anchor.TopLeft, 90, -96);
        body.AddText(
                "Nubbo is free because it shows ads. May we use data from this device to choose ads that suit you? "
                + "You can play everything either way.",
                450, 170, alignment: TextAlignment.Left)
            .At(Anchor.TopRight, -235, -96);
        var answers = body.AddRow().At(Anchor.Bottom, 0, 44);
        return screen.SceneObject.Add(new GDPR
        {
            PrivacyButton = body.AddButton("Privacy policy", Theme.Quiet, Icons.Info, 300, 54).At(Anchor.Bottom, 0, 134),
            CancleButton = answers.AddButton("Decline", Theme.Secondary, width: 280),
            AcceptButton = answers.AddButton("Accept", icon: Icons.Check, width: 280),
        });
    }

    /// <summary>Hidden; register it with the scene's screen switcher. Its buttons hide it.</summary>
    public static AdsErrorView AddAdsErrorView()
    {
        var screen = Widgets.Screen("Ads error view", AdsErrorOrder).Hidden();
        var view = screen.SceneObject.Add<AdsErrorView>();
        AddNoRewardPopup(screen).Calling(view.Hide);
        return view;
    }

    /// <summary>Schedules the reminder when its scene starts.</summary>
    public static AndroidNotifications AddNotifications() => new SceneObject("Notifications").Add<AndroidNotifications>();

    public static ShareOnSocialMedia AddSharing() => new SceneObject("Sharing").Add<ShareOnSocialMedia>();

    /// <summary>The ad glue and its helpers are made before the first scene, so they are there whichever scene that is.</summary>
    internal static void AddLastingObjects()
    {
        new SceneObject("Remote configuration").Add<FireBaseInit>();
        SceneObject.Assemble("Ad glue", glue =>
        {
            glue.Add<AdAssignment>();
            glue.Add<AppOpenAdController>();
            glue.Add<AdNetworkInitialiser>();
            var screen = Widgets.Screen("Ads error popup", AdsErrorOrder, glue).Hidden();
            glue.Add(new AdsErrorPopup { popup = screen.SceneObject, okButton = AddNoRewardPopup(screen) });
        });
    }

    internal static Image AddEmblem(RectTransform body, Sprite icon)
    {
        var disc = body.AddPicture(Skins.Well(Theme.Teal, radius: 66), 132, 132);
        disc.AddIcon(icon, 88);
        return disc;
    }

    /// <summary>The same words serve an ad that was missing, one that failed and one that was skipped.</summary>
    private static ThemedButton AddNoRewardPopup(RectTransform screen)
    {
        var body = screen.AddPopup("No reward this time", 640, 380, canClose: false).Body;
        AddEmblem(body, Icons.NoAds).At(Anchor.TopLeft, 84, -88);
        const string explanation = "The ad was not available, or was closed early. Please try again in a moment.";
        body.AddText(explanation, 380, 150, alignment: TextAlignment.Left).At(Anchor.TopRight, -200, -88);
        return body.AddButton("OK", icon: Icons.Check).At(Anchor.Bottom, 0, 44);
    }
}
