using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The character's vitals and stats; sits on the controller object beside <see cref="Main"/>.</summary>
public sealed partial class Param : Component
{
    /// <summary>The controller on the same object.</summary>
    public Main main => Owner.Get<Main>();

    /// <summary>The creation step.</summary>
    public void Boot()
    {
    }

    /// <summary>The first-frame step.</summary>
    public void Launch()
    {
    }

    /// <summary>The pause hook.</summary>
    public void OnPause(bool pause)
    {
    }
}
