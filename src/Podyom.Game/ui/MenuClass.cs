using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A menu of the scroll menu: its panel and its sub-lists, each behind a tab button.</summary>
public sealed class MenuClass : ICatalogueEntry
{
    /// <summary>The menus there are: one per button of the menu bar, each filled by its own builder.</summary>
    public const int Count = 9;

    public string name = "";
    [JsonIgnore] public SceneObject? menu;
    [JsonIgnore] public SceneObject[] menuList = [];
    [JsonIgnore] public Button[] button = [];

    /// <summary>Shows sub-list <paramref name="i"/>, hides the others, and makes every tab but its own clickable; its own is marked as the chosen one.</summary>
    public void ListOpen(byte i)
    {
        for (byte j = 0; j < menuList.Length; j++)
        {
            var chosen = j == i;
            menuList[j].SetActive(chosen);
            if (j >= button.Length) continue;
            button[j].Interactable = !chosen;
            button[j].Selected = chosen;
        }
    }

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
