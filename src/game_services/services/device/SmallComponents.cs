namespace Nubbo.GameServices;

/// <summary>For a button that opens a web address.</summary>
public sealed class OpenURL : Component
{
    public string url = "";

    public void OnClick() => Application.OpenLink(url);
}

/// <summary>Where a social network's callbacks would arrive. None is connected.</summary>
public sealed class InitSocial : Component
{
    public void FBInitCallback() => Log.Error("FBInitCallback");

    public void FBOnHideGame(bool isGameShown)
    {
    }
}

public sealed class AppTracking : Component;

public sealed class UUIDiOS : Component;
