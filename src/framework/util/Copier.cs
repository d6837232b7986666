/*
 * Copies member by member through reflection on the runtime types, so members of a derived class
 * count even when T is a base type. Each copy runs inside Succeeds, which turns an exception into
 * false, so one failing member does not stop the rest. Values are handed over as they are, without
 * cloning nested objects.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumo;

/// <summary>Copies public properties and fields by name. A member that the target lacks or can't take is logged and skipped.</summary>
public static class Copier
{
    /// <summary>
    /// For two arguments of one type both generic forms fit; the priority picks this one.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static void Copy<T>(T from, T to) where T : class
    {
        foreach (var property in from.GetType().GetProperties())
        {
            var isObsolete = Attribute.IsDefined(property, typeof(ObsoleteAttribute), inherit: true);
            if (!isObsolete && !Succeeds(() => CopyProperty(property, from, to)))
                Log.Info("property writing error: " + property.Name);
        }

        foreach (var field in from.GetType().GetFields())
        {
            if (!Succeeds(() => CopyField(field, from, to)))
                Log.Info("field writting error: " + field.Name);
        }
    }

    public static void Copy<TFrom, TTo>(TFrom from, TTo to) where TFrom : class where TTo : class
    {
        Copy<object>(from, to);
        Log.Info("Copy sucessful!");
    }

    [OverloadResolutionPriority(2)]
    public static void Copy(SceneObject from, SceneObject to) => Copy<SceneObject, SceneObject>(from, to);

    private static void CopyProperty(PropertyInfo source, object from, object to)
    {
        var target = to.GetType().GetProperty(source.Name) ?? throw new MissingMemberException();
        // A target property without a public setter is passed over without a log entry, and the
        // source is not read.
        if (target.SetMethod is { IsPublic: true })
            target.SetValue(to, source.GetValue(from));
    }

    private static void CopyField(FieldInfo source, object from, object to) =>
        (to.GetType().GetField(source.Name) ?? throw new MissingFieldException()).SetValue(to, source.GetValue(from));

    private static bool Succeeds(Action copy)
    {
        try
        {
            copy();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
