/*
 * Builds widgets in a running TestGame and checks what is shown and what a click or drag reaches.
 * Each test has its own instance and so its own game, but Words.Translate is static: the usual
 * function is kept at construction and put back by Dispose, or a test's translation would leak
 * into later ones.
 */
using Nubbo.Fixture;

namespace Nubbo.Art.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Func<string, string> _usualTranslation = Words.Translate;

    public void Dispose()
    {
        Words.Translate = _usualTranslation;
        _game.Dispose();
    }

    [Fact]
    public void AClonedPopupWorksOnItsOwnPartsAndShieldsTheScreenWhilePaused()
    {
        var template = Widgets.ScreenTemplate("Shop", order: 5, build: screen =>
        {
            var popup = screen.AddPopup("Shop");
            // This handler is bound to the template's popup. The clone must get one for its own
            // popup, or closing the shop would leave its shield up and the last click would not
            // count.
            popup.Close.Calling(popup.Hide);
        });
        var clicks = 0;
        var behind = Widgets.Screen("Menu").AddButton("Play").Docked(Anchor.TopLeft).Calling(() => clicks++);
        var shop = template.Clone();
        Time.Scale = 0;
        _game.RunSeconds(0.5);

        // Aims at a point on the screen rather than at the button, so whatever lies on top takes
        // the click.
        _game.Click(behind.RectTransform.ScreenRect.Center);
        Assert.Equal(0, clicks);

        _game.Click(shop.FindInChildren<Popup>()!.Close);
        _game.Click(behind);
        Assert.Equal(1, clicks);
        Assert.NotNull(template.FindInChildren<Popup>());
    }

    [Fact]
    public void TextsAreTranslatedOnceButNeverNamesOrWhatTheGameWrote()
    {
        Words.Translate = text => $"[{text}]";
        var screen = Widgets.Screen("Menu");
        var level = screen.AddText("Level");
        // Four cases: a caption to translate, one marked verbatim, bare digits, and a text the
        // game overwrites before the first frame.
        Label[] labels = [screen.AddButton("Play").Label, screen.AddText("").Verbatim("Marina"), screen.AddText("120"), level];
        level.Text = "Nivel 3";

        _game.RunFrames();
        // Showing the screen again gives translation a second chance, which would turn "[Play]"
        // into "[[Play]]".
        screen.Hidden().SceneObject.SetActive(true);

        Assert.Equal(["[Play]", "Marina", "120", "Nivel 3"], labels.Select(label => label.Text));
    }

    [Theory]
    [InlineData("Online", 1, false)]
    [InlineData("Trực tuyến", 1, true)]
    [InlineData("Watch a video to unlock", 2, true)]
    public void ACaptionShrinksOntoOneLineBeforeItTakesTwo(string caption, int lines, bool shrinks)
    {
        var label = Widgets.Screen("Home").AddButton(caption, icon: Icons.Globe, width: 280, height: 96).Label;
        _game.RunFrames();

        // Solves height = size * (1 + (lines - 1) * spacing) for lines. At size 30 and spacing
        // 1.2, a height of 66 gives (2.2 - 1) / 1.2 + 1 = 2.
        var shownLines = (int)MathF.Round((label.ShownSize.Y / label.ShownFontSize - 1) / label.LineSpacing) + 1;
        Assert.Equal((lines, shrinks, false), (shownLines, label.ShownFontSize < label.FontSize, label.IsClipped));
        Assert.Equal(((RectTransform)label.Transform.Parent!).ScreenRect.Center.Y, label.RectTransform.ScreenRect.Center.Y, 0.5f);
    }

    [Fact]
    public void TheScrollBarDrivesItsListAndHidesWhenEverythingFits()
    {
        var list = Widgets.Screen("Menu").AddScrollList(400, 300);
        list.Content.AddCard(0, 80);
        _game.RunFrames(2);
        Assert.False(list.Bar!.IsActiveAndEnabled);

        // One card of 80 fits into the height of 300; eleven need at least 880, so the bar has to
        // appear.
        for (var i = 0; i < 10; i++)
            list.Content.AddCard(0, 80);
        var last = list.Content.AddButton("Last");
        _game.RunFrames(2);
        var bar = list.Bar.RectTransform.ScreenRect;
        _game.Drag(bar.Center, bar.Min);

        // The button is hit at its centre only if the drag has scrolled the end of the list into
        // view.
        Assert.Same(last.SceneObject, Pointers.PressTarget(last.RectTransform.ScreenRect.Center));
    }

    [Fact]
    public void EveryIconPaintsSomething()
    {
        var icons = typeof(Icons).GetProperties().Select(icon => (Sprite)icon.GetValue(null)!);

        // A blank texture holds only zeros, so a single full byte shows that something was
        // painted.
        Assert.All(icons, icon => Assert.Contains((byte)255, icon.TextureAt(0.5f).Pixels.ToArray()));
    }
}
