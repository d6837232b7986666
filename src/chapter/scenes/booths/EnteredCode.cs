namespace Nubbo.Chapter;

/// <summary>Shows on the entry screen what has been pressed so far, and says so when four presses have not opened the door.</summary>
internal sealed class EnteredCode : Component
{
    public PasswordEnterView View;
    public List<Image> Slots = [];
    public SceneObject Hint;
    public SceneObject Refusal;

    protected override void EveryLateFrame()
    {
        if (View.PasswordDoorMission?.PasswordTempCheck is not { } entered)
            return;

        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].Enabled = i < entered.Count;
            if (i < entered.Count)
                (Slots[i].Sprite, Slots[i].Color) = (Emblem.All[entered[i]].Shape, Emblem.All[entered[i]].Color);
        }

        Hint.SetActive(entered.Count < Slots.Count);
        Refusal.SetActive(entered.Count == Slots.Count);
    }
}
