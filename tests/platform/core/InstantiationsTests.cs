/*
 * Checks that Instantiations.Compile prepares generic code over value types ahead of its first
 * call, and that it gets through the game's loaded assemblies without throwing. The first test
 * counts the methods that the JIT compiles on this thread while Measure calls Same with a private
 * struct.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Nubbo.Platform.Tests;

public class InstantiationsTests
{
    [Fact]
    public void GenericCodeThatAnAssemblyCallsForAValueTypeNeedsNoCompilingAtItsFirstCall()
    {
        Instantiations.Compile(typeof(InstantiationsTests).Assembly);
        // Measure's own compilation must not count, so it is done before the first reading.
        RuntimeHelpers.PrepareMethod(((Func<int>)Measure).Method.MethodHandle);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Measure();

        Assert.Equal(before, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    [Fact]
    public void EveryLoadedAssemblyOfTheGameCanBeGoneThrough()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name!.StartsWith("Nubbo.")))
            Instantiations.Compile(assembly);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Measure() => Same(new Pair { First = 3 }).First;

    /// <summary>
    /// Inlined into Measure, this would need no compiling of its own and the count would prove
    /// nothing. A struct argument gets its own machine code, unlike reference types, which share
    /// theirs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Same<T>(T value) where T : struct => value;

    private struct Pair
    {
        public int First;
    }
}
