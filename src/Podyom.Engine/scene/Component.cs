namespace Podyom.Engine;

/// <summary>A part of a scene object: a label, an image, a button and so on.</summary>
public abstract class Component
{
    private SceneObject? _owner;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    internal void Attach(SceneObject owner) => _owner = owner;

    /// <summary>A copy of this component for a cloned object.</summary>
    internal Component CloneFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy._owner = owner;
        copy.OnCloned();
        return copy;
    }

    /// <summary>Lets a component give its copy fresh mutable state (lists, listeners) after the field-by-field copy.</summary>
    protected virtual void OnCloned()
    {
    }

    /// <summary>Tells the tree that something drawn changed.</summary>
    protected void Changed() => _owner?.MarkDirty();

    /// <summary>Tells the tree that only the fill amount of the owner's image changed.</summary>
    protected void FillChanged() => _owner?.MarkFilled();

    /// <summary>Assigns a field and marks the owner dirty only when the value really changes.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }
}
