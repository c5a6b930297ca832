using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>
    /// A possession, owned for good once bought. It has no effect of its own: jobs, offers and services that name it
    /// are what it opens.
    /// </summary>
    public sealed class Item : ICatalogueEntry
    {
        public string name = "";
        public string discription = "";
        public int price;

        /// <summary>Owned; saved with the game.</summary>
        [JsonIgnore] public bool active;

        /// <summary>The possession's panel; set when the scene is built.</summary>
        [JsonIgnore] public SceneObject itemPanel = null!;

        public void Validate(CatalogueCheck check)
        {
            check.NotEmpty(nameof(name), name);
            check.NotEmpty(nameof(discription), discription);
            check.AtLeast(nameof(price), price, 0);
        }
    }
}
