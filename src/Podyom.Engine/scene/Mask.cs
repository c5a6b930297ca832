namespace Podyom.Engine;

/// <summary>Clips the object's children to its rectangle while enabled.</summary>
public sealed class Mask : Component
{
    private bool _enabled = true;

    public bool Enabled { get => _enabled; set => Set(ref _enabled, value); }
}
