namespace Nubbo.Chapter;

/// <summary>What several of the adventure's screens are put together from.</summary>
internal static class ScreenParts
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Adds a component to the widget's object and goes on with the widget.</summary>
        public T With(Component component)
        {
            widget.SceneObject.Add(component);
            return widget;
        }
    }

    extension(ThemedButton button)
    {
        public ThemedButton PressedBy(Key key) => button.With(new Shortcut { Button = button, Key = key });

        public ThemedButton GrowingOnHover() => button.With(new GrowOnHover { Control = button });
    }

    extension(Component parent)
    {
        /// <summary>The pier at night, with its wheel turning and the lighthouse's beam going round. It fills the screen.</summary>
        public Image AddPier()
        {
            var pier = parent.AddIllustration("pier");
            pier.TakesRays = true;
            pier.AddIllustration("wheel").At(Anchor.TopLeft, 190, -318).With(new Spin { Axis = Vector3.Back, Seconds = 120 });
            pier.AddIllustration("beam").At(Anchor.TopLeft, 1196, -300).With(new Animator { Graph = Sweep, UsesRealTime = true });
            return pier;
        }

        public Image AddLogo(float scale = 1)
        {
            var size = ScreenPictures.Logo.Size * scale;
            var logo = parent.AddPicture(ScreenPictures.Logo, size.X, size.Y).Named("Logo")
                .With(new Bob { Reach = new(0, 4, 0), Seconds = 4.5f });
            logo.AddGlow(size.Y * 0.5f, ScreenPictures.PortholeLight).At(size.X * 0.364f, 0);
            return logo;
        }

        /// <summary>A dark plate with a padlock on its left end, for the words that say what opens it.</summary>
        public Image AddLockPlate(float width)
        {
            var plate = parent.AddPicture(Skins.Rounded(radius: 26), width, 52, Theme.Ink).Named("Lock plate");
            plate.AddRim(radius: 26, Theme.Brass);
            plate.AddIcon(Icons.Lock, 68).At(Anchor.Left, 14, 6).With(new Sway { Degrees = 4, Seconds = 3 });
            return plate;
        }

        /// <summary>The pier under the logo: what the player looks at while waiting.</summary>
        public Image AddTitlePicture()
        {
            var pier = parent.AddPier();
            pier.AddLogo(1.1f).At(Anchor.Top, 0, -160);
            return pier;
        }
    }

    /// <summary>A beam that turns round its tower is seen to shorten, and to grow again on the other side.</summary>
    private static AnimationGraph Sweep { get; } =
        new(AnimationClip.Loop("Sweep", 11).Stretch("", (0, 1, 1, 1), (5.5f, -1, 1, 1), (11, 1, 1, 1)));
}
