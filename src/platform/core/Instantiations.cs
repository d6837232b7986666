using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Nubbo.Platform;

/// <summary>
/// Compiles the generic code that an assembly calls for value types, such as a list of a struct or a query over floats,
/// which the ahead-of-time images don't all hold: the runtime would otherwise compile each at its first call, in the
/// frame that makes that call.
/// </summary>
public static class Instantiations
{
    /// <summary>On the calling thread. What can't be compiled now is compiled, as before, when it is first called.</summary>
    public static unsafe void Compile(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return;

        var metadata = new MetadataReader(blob, length);
        var module = assembly.ManifestModule;
        foreach (var reference in metadata.MemberReferences)
        {
            if (metadata.GetMemberReference(reference).GetKind() == MemberReferenceKind.Method)
                Compile(module, MetadataTokens.GetToken(reference));
        }

        for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.MethodSpec); row++)
            Compile(module, MetadataTokens.GetToken(MetadataTokens.EntityHandle(TableIndex.MethodSpec, row)));
    }

    private static void Compile(Module module, int token)
    {
        try
        {
            if (module.ResolveMethod(token) is not { ContainsGenericParameters: false, IsAbstract: false } method
                || method.DeclaringType is not { } type)
                return;

            var arguments = type.IsGenericType ? type.GetGenericArguments() : [];
            if (method.IsGenericMethod)
                arguments = [.. arguments, .. method.GetGenericArguments()];
            if (arguments.Any(static argument => argument.IsValueType))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException
            or BadImageFormatException or NotSupportedException or InvalidOperationException)
        {
            // A reference made inside other generic code, which needs its caller's type arguments.
        }
    }
}
