using Nubbo.Chapter;

namespace Nubbo.CardBattle;

/// <summary>Shows the flight of a <see cref="MachineHand"/>, which itself only jumps to its target: a glove on a zigzag spring.</summary>
internal sealed class ThrownGlove : Component
{
    private const int SpringBends = 24;
    private const float SpringWidth = 0.2f;

    /// <summary>The hand is thrown at its target's feet; the glove is shown this much higher.</summary>
    private const float PunchHeight = 1.7f;

    public MachineHand Machine;
    public Transform Glove;
    public LineRenderer Spring;

    protected override void EveryLateFrame()
    {
        var wrist = Machine.RestPoint;
        var reach = !Machine.IsUnderWay ? 0 : Machine.isPullHand ? 1 - Machine.Progress : Machine.Progress;
        var hand = Machine.isPullHand ? Machine.Hand.Position : Vector3.Lerp(wrist, Machine.saveHandPos, reach);
        Glove.Position = reach > 0 ? hand + Vector3.Up * (PunchHeight * reach) : wrist;

        Spring.Enabled = reach > 0;
        Spring.Points.Clear();
        for (var bend = 0; Spring.Enabled && bend <= SpringBends; bend++)
        {
            var swing = bend is 0 or SpringBends ? 0 : bend % 2 * 2 - 1;
            Spring.Points.Add(Vector3.Lerp(wrist, Glove.Position, (float)bend / SpringBends) + Vector3.Up * (swing * SpringWidth));
        }
    }
}
