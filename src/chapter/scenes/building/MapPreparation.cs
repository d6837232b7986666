using System.Reflection;

namespace Nubbo.Chapter;

/// <summary>
/// What every map needs and can be had before one opens: the generic code that building and drawing a map call, the
/// meshes of the player's grabbers and of Nubbo, which take the longest of anything a map is made of, and a rehearsal of
/// the physics, whose first busy steps otherwise run unoptimised code. It is done while the hub is open.
/// </summary>
internal static class MapPreparation
{
    private static readonly Preparation Work = new(() =>
    {
        foreach (var assembly in (ReadOnlySpan<Assembly>)[typeof(Engine).Assembly, typeof(Model).Assembly, typeof(Map).Assembly])
            Instantiations.Compile(assembly);
        Grabbers.Prepare();
        NubboFigure.Prepare();
        Physics.Rehearse();
    });

    public static void StartInBackground() => Work.StartInBackground();

    public static void WaitUntilDone() => Work.WaitUntilDone();
}
