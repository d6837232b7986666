namespace Nubbo.Platform;

/// <summary>What the system tells the player when it can't do what the game asked of it.</summary>
public interface ISystemNotices
{
    /// <summary>Nothing could be started to open the link, so the player is given its address.</summary>
    void LinkNotOpened(Uri link);
}
