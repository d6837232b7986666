namespace Nubbo.Platform;

/// <summary>The system's way of passing things to other programs. What becomes of them is not reported.</summary>
public interface IShareSheet
{
    void ShareFile(string path, string subject, string text);
}
