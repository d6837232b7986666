/*
 * Asks the install-referrer service for its answer and passes it to one of two callbacks; errors
 * go through Report, which logs them first.
 */
namespace Nubbo.GameServices;

public static class AndroidReferrer
{
    /// <summary>An answer with neither an error nor a referrer calls neither callback.</summary>
    public static void GetInstallReferrer(Action<string>? success, Action<string>? fail) =>
        Application.Service<IInstallReferrer>().Query((referrer, error) =>
        {
            // An error takes precedence over a referrer delivered with it, so one answer never
            // runs both callbacks.
            if (error is not null)
                Report(error, fail);
            else if (referrer is not null)
                success?.Invoke(referrer);
        });

    private static void Report(ReferrerError error, Action<string>? fail)
    {
        Log.Error("Error occurred!");
        if (error.Exception is { } exception)
            Log.Error($"Exception message: {exception.Message}");
        Log.Error($"Response code: {error.ResponseCode}");
        // Without an exception the caller gets "Unknown"; the response code appears only in the
        // log.
        fail?.Invoke(error.Exception?.Message ?? "Unknown");
    }
}
