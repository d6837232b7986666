namespace Nubbo.Chapter;

/// <summary>A hand fired at an object with such a component touches it and comes straight back.</summary>
public interface IReturnsHand;

/// <summary>Makes any object send a fired hand back.</summary>
public sealed class ObjectPullHand : Component, IReturnsHand;
