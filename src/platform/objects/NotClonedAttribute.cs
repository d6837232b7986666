namespace Nubbo.Platform;

/// <summary>
/// Marks run-time state that a clone must not take over: the field keeps what the constructor gave it. On a class it
/// marks the fields that the class itself declares and, unless it is a component, every field of that type.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = false)]
public sealed class NotClonedAttribute : Attribute;
