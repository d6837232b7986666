namespace Nubbo.Platform;

/// <summary>The servers that the game exchanges JSON with.</summary>
public enum WebService
{
    ConfigurationGateway,
    OpponentMatching,
}

/// <summary>Where the game's servers and pages are, and the way to them. Safe to use from any thread.</summary>
public interface IWeb
{
    /// <summary>Sets no time limit of its own.</summary>
    HttpClient Client { get; }

    string PrivacyPolicyAddress { get; }

    /// <summary>The store's site, without a path.</summary>
    string StoreAddress { get; }

    /// <summary>This game's page in the store.</summary>
    string StorePage => $"{StoreAddress}/store/apps/details?id={Application.Identifier}";

    /// <param name="service">The server to ask.</param>
    /// <param name="path">Begins with a slash.</param>
    string AddressOf(WebService service, string path);
}
