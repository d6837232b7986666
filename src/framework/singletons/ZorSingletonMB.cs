namespace Nubbo.Framework;

/// <inheritdoc/>
public abstract class ZorSingletonMB<T> : Tools.Singletons.Singleton<T> where T : ZorSingletonMB<T>, new();
