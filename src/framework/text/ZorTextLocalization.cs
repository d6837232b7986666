namespace Nubbo.Framework;

/// <summary>Translates the text on its object once, when it is created.</summary>
public sealed class ZorTextLocalization : Component
{
    protected override void WhenCreated()
    {
        if (SceneObject.Find<Label>() is { } label)
            label.Text = ZorLocalizationSystem.GetText(label.Text);
        if (SceneObject.Find<WorldText>() is { } sign)
            sign.Text = ZorLocalizationSystem.GetText(sign.Text);
    }
}
