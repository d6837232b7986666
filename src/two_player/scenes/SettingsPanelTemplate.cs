/*
 * Builds the template of the settings popup: a row each for sound and vibration, a rating button
 * and the close button. AddSwitch makes a row with both of its state buttons, and SettingsPanel
 * later decides which of them is seen.
 */
namespace Nubbo.TwoPlayer;

internal static class SettingsPanelTemplate
{
    public static SceneObject Build() => FrameLook.Panel("Settings panel", panel =>
    {
        var popup = panel.AddPopup("Settings", 620, 450);
        var (audioOn, audioOff) = AddSwitch(popup.Body, "Sound", Icons.SoundOn, y: 116);
        var (vibrateOn, vibrateOff) = AddSwitch(popup.Body, "Vibration", Icons.Vibration, y: 4);
        // The silent buttons have handlers that play the click themselves. The vibration handlers
        // play none, so those two buttons aren't silenced.
        panel.SceneObject.Add(new SettingsPanel
        {
            audioOn = audioOn.Silent().SceneObject,
            audioOff = audioOff.Silent().SceneObject,
            vibrateOn = vibrateOn.SceneObject,
            vibrateOff = vibrateOff.SceneObject,
            rateUsBtn = popup.Body.AddButton("Rate us", Theme.Brass, Icons.Star, 300).Silent().At(Anchor.Bottom, 0, 52),
            backBtn = popup.Close.Silent(),
        });
    });

    private static (ThemedButton On, ThemedButton Off) AddSwitch(Component body, string name, Sprite icon, float y)
    {
        var row = body.AddWell(540, 98).Named(name).At(0, y);
        row.AddIcon(icon, 60).At(Anchor.Left, 52);
        row.AddCaption(name, 230, 32, alignment: TextAlignment.Left).Docked(Anchor.Left, 98);
        // Both buttons dock at the same spot, so they would overlap if SettingsPanel didn't hide
        // one of them.
        return (AddState("On", Theme.Main, Icons.Check), AddState("Off", Theme.Quiet, Icons.Close));

        ThemedButton AddState(string text, Color color, Sprite mark) => row.AddButton(text, color, mark, 190, 70).Docked(Anchor.Right, 14);
    }
}
