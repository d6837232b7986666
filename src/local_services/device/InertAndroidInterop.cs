namespace Nubbo.LocalServices;

/// <summary>A desktop has no Android to call: every call succeeds and does nothing.</summary>
public sealed class InertAndroidInterop : IAndroidInterop
{
    private static readonly object Handle = new();

    public object GetCurrentActivity() => Handle;

    public object Construct(string className) => Handle;

    public object GetStatic(string className, string field) => Handle;

    public object CallStatic(string className, string method, params object[] arguments) => Handle;

    public object Call(object target, string method, params object[] arguments) => Handle;
}
