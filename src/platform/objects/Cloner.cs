/*
 * Clones a component along with its scene object and all that hangs below it, in two passes joined
 * by one map from originals to copies. CopyStructure first builds the scene objects with a blank
 * twin for each component, then CopyFields fills the twins by reflection. CopyValue looks each
 * value up in the map before it shares or copies it by run-time type. The passes can't be merged,
 * since a field may refer to a component further down the tree, whose twin must already exist.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nubbo.Platform;

/// <summary>
/// Copies a tree of objects field by field. References into the tree are aimed at the copies, also inside delegates;
/// arrays, lists, dictionaries and the game's plain classes are copied; assets and objects outside the tree are shared.
/// Events, and library types that we can't know how to copy, stay as the constructor made them; a lambda, which has no
/// constructor to make them, shares those that it has captured.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, Treatment> TreatmentByType = [];

    /// <summary>
    /// Compares by reference, since two equal records are still two objects and need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    private enum Treatment
    {
        Share,
        /// <summary>
        /// A field that holds such a value isn't written, so the copy keeps what its constructor
        /// made; inside a collection or a closure the original is shared instead.
        /// </summary>
        Leave,
        Array,
        List,
        Dictionary,
        Delegate,
        Fields,
    }

    /// <returns>The component's twin, on a copy of its object that is a dormant root outside the scene.</returns>
    public static T Copy<T>(T original) where T : Component
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"{original} has been destroyed and can't be cloned.");

        var cloner = new Cloner();
        var root = cloner.CopyStructure(original.SceneObject, parent: null);
        foreach (var (component, copy) in cloner._components)
            cloner.CopyFields(component, copy);
        root.Name += "(Clone)";
        return (T)cloner._copies[original];
    }

    /// <summary>
    /// A private constructor will do. Without a parameterless one no initializer runs, so fields
    /// that are then left alone stay null or zero.
    /// </summary>
    private static object Construct(Type type) =>
        type.GetConstructor(Declared, []) is { } constructor ? constructor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(NotClonedAttribute), inherit: false);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;

        // A field-like event keeps its delegate in a field of the event's own name, which is how
        // it is dropped here. A marked class loses only its own fields: Component's are skipped,
        // its subclasses' are not.
        var own = type.GetFields(Declared)
            .Where(field => !IsMarked(type) && !IsMarked(field) && type.GetEvent(field.Name, Declared) is null);
        return FieldsByType[type] = [.. type.BaseType is { } parent ? FieldsOf(parent) : [], .. own];
    }

    private static Treatment TreatmentOf(Type type)
    {
        if (!TreatmentByType.TryGetValue(type, out var treatment))
            TreatmentByType[type] = treatment = Classify(type);
        return treatment;
    }

    private static Treatment Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Type)))
            return Treatment.Share;
        // Must come before the test for the mark: Component is marked, yet fields that refer to
        // components have to be written. Those inside the tree never get this far in CopyValue,
        // which finds their twins first.
        if (type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(SceneEntity)))
            return Treatment.Share;
        if (type.IsValueType)
            return type.GetFields(Declared).All(field => IsPlainValue(field.FieldType)) ? Treatment.Share : Treatment.Fields;
        if (type.IsArray)
            return Treatment.Array;
        if (type.IsAssignableTo(typeof(Delegate)))
            return Treatment.Delegate;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Treatment.List;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return Treatment.Dictionary;

        var isOurs = type.Assembly.GetName().Name!.StartsWith(nameof(Nubbo), StringComparison.Ordinal);
        return isOurs && !IsMarked(type) ? Treatment.Fields : Treatment.Leave;
    }

    /// <summary>
    /// Share alone isn't enough for a reference: a component counts as Share, yet may have a twin
    /// that must replace it.
    /// </summary>
    private static bool IsPlainValue(Type type) => type == typeof(string) || (type.IsValueType && TreatmentOf(type) == Treatment.Share);

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var transform = (Transform)Twin(original.Transform);
        var copy = new SceneObject(original.Name, transform, isDormant: true) { Tag = original.Tag, Layer = original.Layer };
        _copies[original] = copy;
        copy.SetActive(original.IsActive);
        transform.Link(parent);
        foreach (var component in original.Components.Skip(1))
            copy.Attach(Twin(component));
        foreach (var child in original.Transform.Children)
            CopyStructure(child.SceneObject, transform);
        return copy;
    }

    private Component Twin(Component original)
    {
        var copy = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // Copied by hand because Component's own fields are skipped. The twin has no SceneObject
        // yet, so the setter calls no hooks.
        copy.Enabled = original.Enabled;
        _copies[original] = copy;
        _components.Add((original, copy));
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        var isClosure = original.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
        foreach (var field in FieldsOf(original.GetType()))
        {
            var value = field.GetValue(original);
            // A null is written too, over whatever the constructor put there.
            if (isClosure || value is null || TreatmentOf(value.GetType()) != Treatment.Leave)
                field.SetValue(copy, CopyValue(value));
        }

        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Keeps shared references shared and ends cycles, which works because objects and
        // collections enter the map before their contents are copied.
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        return TreatmentOf(type) switch
        {
            Treatment.Array => CopyArray((Array)value),
            Treatment.List => CopyList((IList)value),
            Treatment.Dictionary => CopyDictionary((IDictionary)value),
            Treatment.Delegate => Delegate.Combine([.. ((Delegate)value).GetInvocationList().Select(Retarget)]),
            Treatment.Fields => CopyFields(value, _copies[value] = Construct(type)),
            _ => value,
        };
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)(_copies[original] = original.Clone());
        if (IsPlainValue(original.GetType().GetElementType()!))
            return copy;

        var index = new int[original.Rank];
        foreach (var element in original)
        {
            copy.SetValue(CopyValue(element), index);
            // Counts like an odometer, in step with foreach, where the last axis runs fastest. In
            // a 2 by 3 array, after [0, 2] the last axis reaches 3 and returns to 0, and the first
            // goes to 1, giving [1, 0].
            for (var axis = index.Length - 1; axis >= 0 && ++index[axis] == original.GetLength(axis); axis--)
                index[axis] = 0;
        }

        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)(_copies[original] = Construct(original.GetType()));
        foreach (var element in original)
            copy.Add(CopyValue(element));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)(_copies[original] = Construct(original.GetType()));
        // Keys are swapped as well, so an entry keyed by a component of the tree is found under
        // its twin.
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// A static listener has no target, and a target outside the tree comes back unchanged; both
    /// stay as they are. Otherwise the same method is bound to the target's copy.
    /// </summary>
    private Delegate Retarget(Delegate listener) =>
        CopyValue(listener.Target) is { } target && target != listener.Target
            ? Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
            : listener;
}
