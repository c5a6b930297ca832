using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The scroll menu over the work panel: one panel per menu of the catalogue, each with its sub-lists. The jobs menu
/// lists one panel per job and the skills menu one per skill; the other menus get their panels with their own lists.
/// </summary>
internal static class MenusBuilder
{
    public const float Top = 250, Height = 610;
    private const float ListTop = 56;

    public static void Build(SceneObject root, Main main)
    {
        var scroll = Ui.Panel(root, "ScrollMenu", 0, Top, 540, Height, Palette.Card, 18).Owner;
        var slide = scroll.Add<Animator>();
        slide.AddState(new Tween("ScrollListOpen", TweenProperty.Position, 0.3f) { From = (0, 960), To = (0, Top) });
        slide.AddState(new Tween("ScrollListClose", TweenProperty.Position, 0.3f) { From = (0, Top), To = (0, 960) });
        main.MainScrollMenu = slide;
        var hooks = scroll.Add<MenuAnimation>();
        hooks.main = main;
        hooks.slide = scroll.Add<AudioSource>();
        hooks.slide.Clip = "slide";
        main.animationScript = hooks;

        var menus = Ui.Box(scroll, "Menus", 0, 0, 540, Height);
        for (var i = 0; i < main.menu.Count; i++)
        {
            var entry = main.menu[i];
            var panel = Ui.Box(menus, i.ToString(CultureInfo.InvariantCulture), 0, 0, 540, Height);
            Ui.Text(panel, "Title", 20, 12, 380, 36, entry.name, Ui.Title);
            entry.menu = panel;
            if (i == Main.HealthMenu)
            {
                HealthMenuBuilder.Fill(panel, entry, main);
            }
            else
            {
                var list = List(panel, "List", ListTop);
                entry.menuList = [list.Owner];
                entry.button = [];
                if (i == Main.JobsMenu) JobsMenuBuilder.Fill(list, main);
                if (i == Main.FoodMenu) FoodMenuBuilder.Fill(list, main);
                if (i == Main.SkillsMenu) SkillsMenuBuilder.Fill(list, panel, main);
            }
            panel.SetActive(false);
        }
        SceneCommands.Bind(Ui.Button(scroll, "Close", 420, 10, 106, 36, "Закрыть", Palette.AsphaltLight, Ui.Note, Palette.Paper), main.MenuClose);
        scroll.SetActive(false);
    }

    /// <summary>
    /// Sub-lists behind a row of tabs, one per caption, named "List0", "List1", … with tabs "Tab0", "Tab1", …; a
    /// tab shows its list (<see cref="Main.MenuListOpen"/>), and the menu opens on the first.
    /// </summary>
    public static ScrollView[] TabbedLists(SceneObject panel, MenuClass entry, Main main, params string[] captions)
    {
        const float tabHeight = 40;
        var lists = new ScrollView[captions.Length];
        entry.menuList = new SceneObject[captions.Length];
        entry.button = new Button[captions.Length];
        var width = 500f / captions.Length;
        for (var j = 0; j < captions.Length; j++)
        {
            var index = j.ToString(CultureInfo.InvariantCulture);
            var tab = Ui.Button(panel, "Tab" + index, 20 + j * width, ListTop, width - 8, tabHeight, captions[j], Palette.Lamp, Ui.Body);
            SceneCommands.Bind(tab, main.MenuListOpen, index);
            entry.button[j] = tab;
            lists[j] = List(panel, "List" + index, ListTop + tabHeight + 8);
            entry.menuList[j] = lists[j].Owner;
        }
        return lists;
    }

    /// <summary>A vertical list under the menu's title; entries go into its "Content".</summary>
    private static ScrollView List(SceneObject panel, string name, float top)
    {
        var list = Ui.Box(panel, name, 10, top, 520, Height - top - 10);
        list.Add<Mask>();
        var view = list.Add<ScrollView>();
        Ui.Box(list, ScrollView.ContentName, 0, 0, 520, 0);
        return view;
    }

    /// <summary>Stacks a new entry panel at the bottom of a list's content and grows the content.</summary>
    public static SceneObject AddEntry(ScrollView list, string name, float height)
    {
        var content = list.Content;
        var y = content.Rect.Height;
        var entry = Ui.Panel(content, name, 0, y, 520, height, Palette.Paper, 14).Owner;
        content.Rect.Height = y + height + 8;
        return entry;
    }
}
