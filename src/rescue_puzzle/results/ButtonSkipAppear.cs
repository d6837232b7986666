namespace Beeline;

/// <summary>Holds a skip button back for a while.</summary>
public sealed class ButtonSkipAppear : Component
{
    public SceneObject skipBtn;
    public float timeToAppear = 5;
    public float timeTemp;

    public void SetUp()
    {
        timeTemp = timeToAppear;
        skipBtn.SetActive(false);
    }

    public void Appear() => skipBtn.SetActive(true);

    protected override void EveryFrame()
    {
        if (timeTemp > 0)
            timeTemp -= Time.Delta;
        else
            Appear();
    }
}
