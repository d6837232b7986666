using System.Collections;
using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Nubbo.GameServices.Sequences;

public abstract class Sequence<T> : Sequence, IEnumerator<T?>
{
    /// <summary>The last value of the root routine. Throws the recorded failure, if there is one.</summary>
    public new virtual T? Current
    {
        get
        {
            if (Exception is { } failure)
                ExceptionDispatchInfo.Throw(failure);

            return base.Current switch
            {
                T value => value,
                null => default,
                var other => (T)Convert.ChangeType(other, typeof(T), CultureInfo.InstalledUICulture.NumberFormat),
            };
        }
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected abstract IEnumerator<T?> EnumeratorT();

    protected sealed override IEnumerator Enumerator() => EnumeratorT();

    protected virtual void Dispose(bool disposing) => Reset();
}

/// <summary>Runs a given routine. With a drop-out handler a failure goes to the handler and is not recorded.</summary>
public class SeqWrap<T>(IEnumerator<T?> enumerator, Action<Exception>? ifDropOut = null) : Sequence<T>
{
    protected override IEnumerator<T?> EnumeratorT() => enumerator;

    protected override void OnException(Exception exception)
    {
        if (ifDropOut is null)
            base.OnException(exception);
        else
            ifDropOut(exception);
    }
}

public sealed class SequenceWrap(IEnumerator enumerator, Action<Exception>? ifDropOut = null)
    : SeqWrap<object>(Typed(enumerator), ifDropOut)
{
    private static IEnumerator<object?> Typed(IEnumerator routine)
    {
        if (routine is ISequence)
        {
            yield return routine;
            yield break;
        }

        while (routine.MoveNext())
            yield return routine.Current;
    }
}

/// <summary>An HTTP request whose last value is the answer's text. An error status is a failure.</summary>
public sealed class HttpSequence(HttpMethod requestType, string url, Dictionary<string, string>? headers = null, string? jsonBody = null)
    : Sequence<string>
{
    private IEnumerator<string?>? _exchange;

    public HttpMethod RequestType { get; } = requestType;
    public string URL { get; } = url;
    public Dictionary<string, string> Headers { get; } = headers ?? [];
    public string? JsonBody { get; } = jsonBody;

    /// <summary>Also abandons a request that is under way.</summary>
    public override void Reset()
    {
        _exchange?.Dispose();
        base.Reset();
    }

    protected override IEnumerator<string?> EnumeratorT() => _exchange = Exchange();

    private IEnumerator<string?> Exchange()
    {
        if (!string.IsNullOrWhiteSpace(JsonBody))
            Headers["Content-Type"] = "application/json";

        using var call = WebCall.Send(RequestType, URL, JsonBody, Headers);
        while (!call.IsDone)
            yield return null;

        yield return call.Error is { } error ? throw new SequenceException(error) : call.Text;
    }
}
