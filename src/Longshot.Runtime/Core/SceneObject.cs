using System.Numerics;
using System.Text;

namespace Longshot.Runtime;

/// <summary>
/// A node of a scene: a name, an active flag, a transform, child objects and components.
/// Objects are made by a <see cref="Scene"/> or from a <see cref="Template"/>, never with <c>new</c>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private readonly List<SceneObject> children = new();
    private SceneObject? parent;
    private bool activeInHierarchy;

    internal SceneObject(World world, Scene scene, string name)
    {
        World = world;
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public World World { get; }
    public Scene Scene { get; internal set; }
    public Transform Transform { get; }
    public SceneObject? Parent => parent;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Physics layer, 0..31, matched against layer masks.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and every parent are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroy has been asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>Made by a template or scene build that has not finished: no callbacks yet.</summary>
    internal bool Dormant { get; set; }

    internal List<SceneObject> ChildList => children;
    internal List<Component> ComponentList => components;

    /// <summary>Callbacks run only for objects of a live scene that are fully built.</summary>
    internal bool IsLive => Scene.IsLive && !Dormant;

    public string Path
    {
        get
        {
            if (parent is null) return Name;
            var sb = new StringBuilder(Name);
            for (var p = parent; p is not null; p = p.parent) sb.Insert(0, p.Name + "/");
            return sb.ToString();
        }
    }

    public void SetActive(bool value)
    {
        if (ActiveSelf == value) return;
        ActiveSelf = value;
        World.Lifecycle.PropagateActivation(this);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent<T>((Action<T>?)null);

    /// <summary>
    /// Adds a component its builder made, then runs its callbacks. Made with an object initializer,
    /// a component whose wires are <c>required</c> members cannot be built without them.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException($"{component.GetType().Name} is on an object already.");
        component.Attach(this);
        components.Add(component);
        World.Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>Adds a component, lets <paramref name="configure"/> set it up, then runs its callbacks.</summary>
    public T AddComponent<T>(Action<T>? configure) where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        configure?.Invoke(component);
        World.Lifecycle.Refresh(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) results.Add(t);
    }

    /// <summary>First component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        foreach (var child in children) child.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.parent)
        {
            var found = o.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>A direct child by exact name, or a path of names separated by '/'.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Moves the object under <paramref name="newParent"/> (null: a root of its scene).</summary>
    /// <summary>The first object named <paramref name="name"/> anywhere below this one, depth first.</summary>
    public SceneObject? FindInDescendants(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
            if (child.FindInDescendants(name) is { } found) return found;
        }
        return null;
    }

    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"'{Path}' cannot become a child of its own descendant.");

        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        var worldScale = Transform.LossyScale;

        if (parent is not null) parent.children.Remove(this);
        else Scene.RootList.Remove(this);

        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            if (newParent.Scene != Scene) MoveToScene(newParent.Scene);
        }
        else Scene.RootList.Add(this);

        if (keepWorldPlacement)
        {
            Transform.Position = worldPosition;
            Transform.Rotation = worldRotation;
            var parentScale = newParent?.Transform.LossyScale ?? Vector3.One;
            Transform.LocalScale = worldScale / parentScale;
        }
        Transform.ForceDirty();
        World.Lifecycle.PropagateActivation(this);
    }

    internal void AttachInitialParent(SceneObject? newParent)
    {
        parent = newParent;
        if (newParent is not null) newParent.children.Add(this);
        else Scene.RootList.Add(this);
    }

    internal void DetachFromHierarchy()
    {
        if (parent is not null) parent.children.Remove(this);
        else Scene.RootList.Remove(this);
        parent = null;
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children) child.MoveToScene(scene);
    }

    internal void SetActiveInHierarchy(bool value) => activeInHierarchy = value;

    internal bool ComputeActiveInHierarchy() =>
        ActiveSelf && !IsDestroyed && (parent is null || parent.activeInHierarchy);

    public override string ToString() => Path;
}
