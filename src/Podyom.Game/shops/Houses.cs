using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A home, owned for good once bought. Rests and other offers that name it are what it opens. Homes 5 and 6 are the
/// story goals of characters 0 and 1.
/// </summary>
public sealed class Houses : OwnedEntry
{
    [KeptName]
    public Sprite? icon;

    [KeptName]
    public float houseModifier;

    [KeptName]
    public bool buying;

    [KeptName]
    public int classId;

    /// <summary>The home's panel; set when the scene is built.</summary>
    [JsonIgnore] public SceneObject panel = null!;
}
