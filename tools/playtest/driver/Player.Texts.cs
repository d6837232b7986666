/*
 * Checks the texts on screen for Shoot, throwing at the first that is clipped or lacks a glyph,
 * and queues untranslated ones as errors for FailOnErrors to throw.
 */
namespace Nubbo.Playtest;

public sealed partial class Player
{
    private void CheckLabels()
    {
        foreach (var label in Controls.VisibleLabels)
            ExpectLegible(label, label.Text, label.IsClipped, label.LacksGlyph);
        foreach (var sign in Scenes.FindAll<WorldText>())
            ExpectLegible(sign, sign.Text, sign.IsClipped, sign.LacksGlyph);
    }

    private void ExpectLegible(Component holder, string text, bool isClipped, bool lacksGlyph)
    {
        Expect(!isClipped, $"\"{text}\" to fit {holder}");
        Expect(!lacksGlyph, $"a glyph for every character of \"{text}\"");
    }

    private void CollectMissedText(string text)
    {
        // Text without a letter, such as "3/5", needs no table entry.
        if (text.Any(char.IsLetter) && !FixtureModes.Texts.Contains(text))
            _errors.Enqueue($"\"{text}\" is missing from the tables in resources/Language.");
    }
}
