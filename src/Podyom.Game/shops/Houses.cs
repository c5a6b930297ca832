using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A home, owned for good once bought. Rests and other offers that name it are what it opens. Homes 5 and 6 are the
/// story goals of characters 0 and 1.
/// </summary>
public sealed class Houses : OwnedEntry
{
    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public Sprite? icon;

    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public float houseModifier;

    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public bool buying;

    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public int classId;

    /// <summary>The home's panel; set when the scene is built.</summary>
    [JsonIgnore] public SceneObject panel = null!;
}
