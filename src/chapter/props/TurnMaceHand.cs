namespace Nubbo.Chapter;

/// <summary>Fits the mace to the right hand, which then breaks barriers and works nothing else, and takes it off.</summary>
public sealed class TurnMaceHand : Component
{
    public SceneObject Hand_end_R;
    public SceneObject greenHandModel;
    public SceneObject maceHandModel;

    public void SetTurnOn() => Fit(hasMace: true);

    public void SetTurnOff() => Fit(hasMace: false);

    private void Fit(bool hasMace)
    {
        greenHandModel.SetActive(!hasMace);
        maceHandModel.SetActive(hasMace);
        Hand_end_R.Tag = hasMace ? Tags.MaceHand : Tags.RedHand;
    }
}
