/*
 * Describes the computer to the game and answers the install referrer query with a fixed source.
 */
using System.Security.Cryptography;
using System.Text;

namespace Nubbo.LocalServices;

/// <summary>This computer, on which no store has installed the game.</summary>
internal sealed class LocalDevice : IDevice, IInstallReferrer
{
    public string Name => Environment.MachineName;

    /// <summary>
    /// The first 16 bytes of the hash give 32 hex digits, the same in each run until the computer
    /// is renamed.
    /// </summary>
    public string UniqueId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Application.Identifier + Name)), 0, 16);

    public bool IsHandheld => false;

    public float DotsPerInch => 96;

    public void Query(Action<string?, ReferrerError?> answered) => Threads.PostToMain(() => answered("source=desktop", null));
}
