using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nubbo.Desktop;

/// <summary>Compiles the game's code on spare cores from the launch on, so that a scene's first visit does not wait for the compiler.</summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A thread for each line, which is in the order in which a new player meets them.</summary>
    private static readonly string[][] Assemblies =
    [
        ["Nubbo.Platform", "Nubbo.Art", "Nubbo.Framework", "Jitter2", "Nubbo.GameServices", "Nubbo.RescuePuzzle"],
        ["Nubbo.Chapter", "Nubbo.CardBattle", "Nubbo.TwoPlayer"],
    ];

    public static void Start()
    {
        foreach (var names in Assemblies.Take(Environment.ProcessorCount - 2))
            new Thread(() => Array.ForEach(names, Compile)) { IsBackground = true, Name = "Code warm-up" }.Start();
    }

    private static void Compile(string assembly)
    {
        var methods = Assembly.Load(assembly).GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
