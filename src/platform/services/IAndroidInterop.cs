namespace Nubbo.Platform;

/// <summary>Calls into Android's classes by name. What it returns are handles, good only for passing back to it.</summary>
public interface IAndroidInterop
{
    object GetCurrentActivity();

    /// <summary>By the constructor without parameters.</summary>
    object Construct(string className);

    object GetStatic(string className, string field);

    object CallStatic(string className, string method, params object[] arguments);

    object Call(object target, string method, params object[] arguments);
}
