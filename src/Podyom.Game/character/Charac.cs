using Podyom.Engine;

namespace Podyom.Game;

/// <summary>One playable character's figure: body picture, head with its dirt overlay, hair and beard stages.</summary>
public sealed class Charac
{
    [KeptName]
    public string name = "";
    [KeptName]
    public string history = "";
    public Sprite? body;
    public Image headDirty = null!;
    public SceneObject head = null!;
    public SceneObject[] hair = [];
    public SceneObject[] beard = [];
}
