namespace Nubbo.Framework;

public static class FrameworkContent
{
    public static void AddTo(GameBuild build) => build.AddSettings<Lumo.Device>(Lumo.Device.resourceName);
}
