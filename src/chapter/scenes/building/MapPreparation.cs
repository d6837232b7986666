namespace Nubbo.Chapter;

/// <summary>
/// What every map needs and can be had before one opens: the meshes of the player's grabbers and of Nubbo, which take the
/// longest of anything a map is made of, and a rehearsal of the physics, whose first busy steps otherwise run unoptimised
/// code. It is done while the hub is open.
/// </summary>
internal static class MapPreparation
{
    private static readonly Preparation Work = new(() =>
    {
        Grabbers.Prepare();
        NubboFigure.Prepare();
        Physics.Rehearse();
    });

    public static void StartInBackground() => Work.StartInBackground();

    public static void WaitUntilDone() => Work.WaitUntilDone();
}
