namespace Nubbo.Platform;

/// <summary>A named node of the scene that carries a <see cref="Platform.Transform"/> and any other components.</summary>
public sealed class SceneObject : SceneEntity
{
    // Replaced and never changed, so that a hook may add or remove components while the others are being called.
    private Component[] _components = [];
    private bool _isBeingDestroyed;

    /// <summary>Makes a root object in the open scene. <see cref="AddChild"/> makes the others.</summary>
    public SceneObject(string name, Transform? transform = null)
        : this(name, transform ?? new(), isDormant: Engine.Current.World.IsAssembling) => Engine.Current.World.AddRoot(this);

    internal SceneObject(string name, Transform transform, bool isDormant)
    {
        Name = name;
        Transform = transform;
        IsDormant = isDormant;
        IsActiveInHierarchy = !isDormant;
        Attach(transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>In the order in which they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. It takes part in the game only while its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>A root that is a template, or is still being put together: nothing under it is created.</summary>
    internal bool IsDormant { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Builds an object that stays outside the scene, to be cloned. Its components can be read but are never created.</summary>
    public static SceneObject Template(string name, Action<SceneObject> build, Transform? transform = null)
    {
        var root = new SceneObject(name, transform ?? new(), isDormant: true);
        Engine.Current.World.Assemble(() => build(root));
        return root;
    }

    /// <summary>Builds and wires an object whole during play, and only then creates its components.</summary>
    public static SceneObject Assemble(string name, Action<SceneObject> build, Transform? parent = null, Transform? transform = null)
    {
        var root = Template(name, build, transform);
        root.Enter(parent);
        return root;
    }

    /// <summary>The child starts on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, Transform? transform = null)
    {
        var child = new SceneObject(name, transform ?? new(), isDormant: true) { Layer = Layer };
        if (at != default)
            child.Transform.LocalPosition = at;
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    /// <summary>On an active object the component is created inside this call, so wire it in its initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null || component is Transform)
            throw new ArgumentException($"{component} can't be added to {Path}.", nameof(component));

        Attach(component);
        component.Settle();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Destroys one component at once.</summary>
    public void Remove(Component component)
    {
        if (component == Transform || !_components.Contains(component))
            return;

        _components = Array.FindAll(_components, other => other != component);
        component.EndLife();
    }

    /// <summary>The first component of a type that the object is known to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>Searches this object and then its descendants, in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.IsActive) && child.SceneObject.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="FindInChildren{T}"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Adds to <paramref name="found"/> what <see cref="FindAllInChildren{T}(bool)"/> would return.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.SceneObject.FindAllInChildren(found, includeInactive);
        }
    }

    /// <summary>This object and its descendants, each before its children, as they are now.</summary>
    public List<SceneObject> Hierarchy(bool includeInactive = true)
    {
        var members = new List<SceneObject>();
        Collect(this);
        return members;

        void Collect(SceneObject member)
        {
            members.Add(member);
            foreach (var child in member.Transform.Children)
            {
                if (includeInactive || child.SceneObject.IsActive)
                    Collect(child.SceneObject);
            }
        }
    }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        Refresh();
    }

    /// <summary>Spares this object at scene loads for as long as it is a root.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    /// <summary>Copies the object and its descendants into the scene, with the same local placement.</summary>
    public SceneObject Clone(Transform? parent = null) => Transform.Clone(parent).SceneObject;

    /// <summary>Copies the object and its descendants into the scene at a world placement.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Transform.Clone(position, rotation, parent).SceneObject;

    /// <summary>Destroys the object and its descendants at the end of this frame, or of the frame that many game seconds on.</summary>
    public void Destroy(float afterSeconds = 0) => Engine.Current.World.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        Refresh();
        foreach (var component in _components)
            component.EndLife();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        IsDestroyed = true;
        Transform.LeaveHierarchy();
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components = [.. _components, component];
    }

    /// <summary>Calls every created component, switched off or not. An exception ends only that component's call.</summary>
    internal void Notify<T>(Action<Component, T> call, T argument)
    {
        foreach (var component in _components)
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                Log.Guard(static state => state.call(state.component, state.argument), (call, component, argument));
        }
    }

    /// <summary>Brings a dormant root into the scene.</summary>
    internal void Enter(Transform? parent)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorldPlacement: false);
            return;
        }

        Engine.Current.World.AddRoot(this);
        OnParentChanged();
    }

    internal void OnParentChanged()
    {
        IsDormant = Transform.Parent is null && Engine.Current.World.IsAssembling;
        Refresh();
    }

    /// <summary>Makes a dormant root findable; <see cref="SettleHierarchy"/> then creates its components.</summary>
    internal void Wake()
    {
        IsDormant = false;
        SpreadActivity();
    }

    internal void SettleHierarchy()
    {
        foreach (var member in Hierarchy())
        {
            foreach (var component in member._components)
                component.Settle();
        }
    }

    private void Refresh()
    {
        if (SpreadActivity())
            SettleHierarchy();
    }

    private bool SpreadActivity()
    {
        var isActive = IsActive && !_isBeingDestroyed && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? !IsDormant);
        if (isActive == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = isActive;
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActivity();
        return true;
    }
}
