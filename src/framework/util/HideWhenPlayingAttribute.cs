namespace Nubbo.Framework;

/// <summary>Marks a setting that must not be edited while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideWhenPlayingAttribute : Attribute;
