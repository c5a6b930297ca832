using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A switch for a set of objects: each press of a control bound to <see cref="OpenClose"/> shows or hides one of them.</summary>
public sealed class ActionOpen : Component
{
    /// <summary>The objects this switch shows and hides, by index.</summary>
    public SceneObject[] menu = [];

    /// <summary>Shows object <paramref name="i"/> if it is hidden, hides it if it is shown; an index without an object does nothing.</summary>
    public void OpenClose(int i)
    {
        if ((uint)i >= (uint)menu.Length) return;
        menu[i].SetActive(!menu[i].ActiveSelf);
    }
}
