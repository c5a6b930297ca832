namespace Podyom.Engine;

/// <summary>
/// A node of the scene tree: a named object with a rectangle, child objects and components. A node is drawn and
/// hit-tested only while it and all its parents are active.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private float _scale = 1f;
    private float _alpha = 1f;

    public SceneObject(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Rect = new Rect(this);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public Rect Rect { get; }

    /// <summary>Uniform scale about the rectangle's centre, applied to the object and its children.</summary>
    public float Scale
    {
        get => _scale;
        set
        {
            if (_scale == value) return;
            _scale = value;
            MarkDirty();
        }
    }

    /// <summary>Opacity multiplier of the object and its children (0–1).</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            if (_alpha == value) return;
            _alpha = value;
            MarkDirty();
        }
    }

    /// <summary>Bumped whenever this object itself, its rectangle or one of its components changes.</summary>
    public int Revision { get; private set; }

    /// <summary>
    /// Bumped, together with <see cref="Revision"/>, when the object's local position changes. When the two moved by
    /// the same amount the object was only moved: it and its subtree draw as before, elsewhere.
    /// </summary>
    public int Moves { get; private set; }

    /// <summary>
    /// Bumped, together with <see cref="Revision"/>, when the fill amount of the object's image changes: a bar that
    /// grows by less than a pixel draws the same pixels, which the window can tell from this.
    /// </summary>
    public int Fills { get; private set; }

    /// <summary>
    /// Bumped, together with <see cref="Revision"/>, when the object is shown or hidden. Being hidden and shown again
    /// changes nothing the object draws: a picture of its subtree taken before still holds, unless something in it
    /// changed meanwhile.
    /// </summary>
    public int Activations { get; private set; }

    /// <summary>Bumped whenever anything in this object's subtree changes; a cache of the subtree is stale when it moves.</summary>
    public int TreeRevision { get; private set; }

    /// <summary>
    /// Bumped whenever an object or a component is added to or taken from this object's subtree: a list of what the
    /// subtree holds (its buttons, say) is stale when it moves, and only then.
    /// </summary>
    public int StructureRevision { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>The top of the tree this object belongs to.</summary>
    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.Parent != null) o = o.Parent;
            return o;
        }
    }

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o._activeSelf) return false;
            return true;
        }
    }

    /// <summary>The slash-separated names from the root, for messages.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        Activations++;
        MarkDirty();
    }

    /// <summary>Finds a descendant by a path of child names ("Hidden/Text" walks two levels); null when absent.</summary>
    public SceneObject? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        var rest = path.AsSpan();
        while (current != null && rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var segment = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            current = current.FindChild(segment);
        }
        return current;
    }

    /// <summary>Like <see cref="Find"/>, but a missing object is an error that names the path and where it was looked for.</summary>
    public SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"Scene object '{Path}' has no child '{path}'.");

    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        Attach(child);
        return child;
    }

    /// <summary>Moves this object under another parent (or detaches it with null), at the end of its children.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Path}' cannot become a child of its own descendant '{parent!.Path}'.");
        if (Parent != null)
        {
            Parent._children.Remove(this);
            Parent.MarkDirty();
            Parent.MarkRestructured();
        }
        Parent = null;
        parent?.Attach(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component made elsewhere (one that needs constructor arguments).</summary>
    public T Add<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        component.Attach(this);
        _components.Add(component);
        MarkDirty();
        MarkRestructured();
        return component;
    }

    /// <summary>The component of type T; an object without one is an error that names both.</summary>
    public T Get<T>() where T : Component =>
        TryGet<T>() ?? throw new InvalidOperationException($"Scene object '{Path}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : Component
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T found) return found;
        return null;
    }

    /// <summary>A deep copy of this object, its components and its children, placed under <paramref name="parent"/>.</summary>
    public SceneObject Clone(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var copy = CloneDetached();
        parent.Attach(copy);
        return copy;
    }

    /// <summary>Called by rectangles and components when something drawn changes.</summary>
    public void MarkDirty()
    {
        Revision++;
        for (var o = this; o != null; o = o.Parent) o.TreeRevision++;
    }

    /// <summary>Called by the image when only its fill amount changed.</summary>
    internal void MarkFilled()
    {
        Fills++;
        MarkDirty();
    }

    /// <summary>Called by the rectangle when only its position changed.</summary>
    internal void MarkMoved()
    {
        Moves++;
        MarkDirty();
    }

    public override string ToString() => Path;

    private SceneObject CloneDetached()
    {
        var copy = new SceneObject(Name) { _activeSelf = _activeSelf, _scale = _scale, _alpha = _alpha };
        copy.Rect.CopyFrom(Rect);
        foreach (var component in _components)
        {
            var c = component.CloneFor(copy);
            copy._components.Add(c);
        }
        foreach (var child in _children)
        {
            var childCopy = child.CloneDetached();
            childCopy.Parent = copy;
            copy._children.Add(childCopy);
        }
        return copy;
    }

    private void Attach(SceneObject child)
    {
        child.Parent = this;
        _children.Add(child);
        child.MarkDirty();
        MarkRestructured();
    }

    private void MarkRestructured()
    {
        for (var o = this; o != null; o = o.Parent) o.StructureRevision++;
    }

    private SceneObject? FindChild(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < _children.Count; i++)
            if (name.SequenceEqual(_children[i].Name)) return _children[i];
        return null;
    }
}
