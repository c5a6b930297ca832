using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>A possession, owned for good once bought. Jobs, offers and services that name it are what it opens.</summary>
    public sealed class Item : OwnedEntry
    {
        /// <summary>The possession's panel; set when the scene is built.</summary>
        [JsonIgnore] public SceneObject itemPanel = null!;
    }
}
