using System.Collections;

namespace Nubbo.GameServices;

/// <summary>A part that the bootstrap creates.</summary>
public interface IQMainInit;

/// <summary>A part that hears when the application is interrupted and when it goes on.</summary>
public interface IQEssential : IQMainInit
{
    void OnPreContinue();

    void OnPostStop();
}

public interface IQInit : IQMainInit
{
    /// <summary>A step routine, which the bootstrap runs to its end.</summary>
    IEnumerator Init();
}

public class QSdkException(string message) : Exception(message);

/// <summary>The types that the bootstrap looks through, in order. Add to them before the first scene loads.</summary>
public sealed class SdkParts
{
    public static List<Type> Types => PerRun.Get<SdkParts>()._types;

    private readonly List<Type> _types = [typeof(QData), typeof(QConfigInit)];

    /// <summary>Creates the parts of one kind as they are asked for. A component is put on the host's object.</summary>
    internal static IEnumerable<T> Create<T>() where T : class, IQMainInit
    {
        foreach (var type in Types.FindAll(type => type.IsAssignableTo(typeof(T)) && type.GetConstructor(Type.EmptyTypes) is not null))
        {
            var part = type.IsAssignableTo(typeof(Component)) ? QalderMain.Instance.AddIfNotExist(type) : Activator.CreateInstance(type);
            yield return part as T ?? throw new QSdkException($"Failed to created instance of type: {type.FullName}");
        }
    }
}
