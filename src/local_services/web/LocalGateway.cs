using System.Net;

namespace Nubbo.LocalServices;

/// <summary>A configuration gateway that runs no test and has no values to give.</summary>
internal static class LocalGateway
{
    public static (HttpStatusCode, string) Answer(string path, string body) =>
        (HttpStatusCode.OK, """{"runningABTesting":null,"configs":[]}""");
}
