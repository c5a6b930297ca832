using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The scroll menu over the work panel: one panel per menu of the catalogue, each with its sub-lists. Each menu's
/// builder puts one panel per catalogue entry into its lists; the housing, health and food menus have two lists behind
/// tabs.
/// </summary>
internal static class MenusBuilder
{
    /// <summary>The scroll menu's top and height: it starts under the strip below the vitals where the small messages stand.</summary>
    public const float Top = 310, Height = 550;

    private const float ListTop = 56, TabHeight = 40;

    public static void Build(SceneObject root, Main main)
    {
        var scroll = Ui.Card(root, "ScrollMenu", 0, Top, 540, Height, Palette.Card, 18).Owner;
        // The menu slides up from below the canvas; each slide's end calls its hook, which moves the menu machine on.
        var hooks = scroll.Add<MenuAnimation>();
        hooks.main = main;
        hooks.slide = scroll.Add<AudioSource>();
        hooks.slide.Clip = "slide";
        hooks.slide.Volume = Main.SoundVolume;
        main.animationScript = hooks;
        var slide = scroll.Add<Animator>();
        main.MainScrollMenu = slide;
        Fit(slide, 1);

        var menus = Ui.Box(scroll, "Menus", 0, 0, 540, Height);
        for (var i = 0; i < main.menu.Count; i++)
        {
            var entry = main.menu[i];
            var panel = Ui.Box(menus, i.ToString(CultureInfo.InvariantCulture), 0, 0, 540, Height);
            Ui.Text(panel, Ui.TitleName, 20, 12, 380, 36, entry.name, Ui.Title);
            entry.menu = panel;
            switch (i)
            {
                case Main.JobsMenu: JobsMenuBuilder.Fill(SingleList(entry), main); break;
                case Main.HousingMenu: HousingMenuBuilder.Fill(entry, main); break;
                case Main.ClothesMenu: ClothesMenuBuilder.Fill(SingleList(entry), main); break;
                case Main.AppearanceMenu: AppearanceMenuBuilder.Fill(SingleList(entry), main); break;
                case Main.DocumentsMenu: DocumentsMenuBuilder.Fill(SingleList(entry), main); break;
                case Main.FoodMenu: FoodMenuBuilder.Fill(entry, main); break;
                case Main.HealthMenu: HealthMenuBuilder.Fill(entry, main); break;
                case Main.SkillsMenu: SkillsMenuBuilder.Fill(SingleList(entry), panel, main); break;
                case Main.FaithMenu: FaithMenuBuilder.Fill(SingleList(entry), panel, main); break;
            }
            panel.SetActive(false);
        }
        SceneCommands.Bind(Ui.Button(scroll, Button.CloseName, 420, 10, 106, 36, "Закрыть", Palette.AsphaltLight, Ui.Note, Palette.Paper), main.MenuClose);
        scroll.SetActive(false);
    }

    /// <summary>
    /// Sizes the scroll menu by the screens' measure (<see cref="ScreenFit"/>; 1 is full size): its scale and the two
    /// slides, from below the screen to its place over the work panel and back, which end at the fitted places. A
    /// menu at rest is put at its open place for the new measure (a hidden one too, as it is built: every opening
    /// slides in from below anyway, and its entries keep the places a click would find them at); a slide under way
    /// starts again with the new places, so its end hook still runs once.
    /// </summary>
    public static void Fit(Animator slide, float scale)
    {
        var scroll = slide.Owner;
        var hooks = scroll.Get<MenuAnimation>();
        var open = ScreenFit.Position(0, Top, SceneBuilder.CanvasWidth, Height, scale);
        var hidden = ScreenFit.Position(0, SceneBuilder.CanvasHeight, SceneBuilder.CanvasWidth, Height, scale);
        slide.AddState(new Tween(Main.ScrollListOpen, TweenProperty.Position, Main.SlideSeconds) { From = hidden, To = open, WholeUnits = true, OnEnd = hooks.AnimationOpenEnd });
        slide.AddState(new Tween(Main.ScrollListClose, TweenProperty.Position, Main.SlideSeconds) { From = open, To = hidden, WholeUnits = true, OnEnd = hooks.AnimationCloseEnd });
        scroll.Scale = scale;
        if (slide.Playing is { } playing) slide.Play(playing.Name);
        else scroll.Rect.SetPosition(MathF.Round(open.X), MathF.Round(open.Y));
    }

    /// <summary>The menu's one list, "List", under its title.</summary>
    private static ScrollView SingleList(MenuClass entry)
    {
        var list = List(entry.menu!, "List", ListTop);
        entry.menuList = [list.Owner];
        entry.button = [];
        return list;
    }

    /// <summary>
    /// Sub-lists behind a row of tabs under the menu's title: tab i ("Tab" and i) shows list i ("List" and i). The
    /// tabs call the controller's tab switch; which tab is pressable is the menu's own concern.
    /// </summary>
    public static ScrollView[] TabbedLists(MenuClass entry, Main main, params string[] captions)
    {
        var panel = entry.menu!;
        var width = 520f / captions.Length;
        var lists = new ScrollView[captions.Length];
        entry.menuList = new SceneObject[captions.Length];
        entry.button = new Button[captions.Length];
        for (var t = 0; t < captions.Length; t++)
        {
            var id = t.ToString(CultureInfo.InvariantCulture);
            var tab = Ui.Button(panel, "Tab" + id, 10 + t * width, ListTop, width - 6, TabHeight, captions[t], Palette.Concrete, Ui.Body);
            SceneCommands.Bind(tab, main.MenuListOpen, id);
            entry.button[t] = tab;
        }
        // The lists come after every tab, so each tab's shadow falls under a list, not over its first entry; a list
        // scrolling then has nothing drawn over it.
        for (var t = 0; t < captions.Length; t++)
        {
            lists[t] = List(panel, "List" + t.ToString(CultureInfo.InvariantCulture), ListTop + TabHeight + 8);
            entry.menuList[t] = lists[t].Owner;
        }
        return lists;
    }

    /// <summary>A vertical list from <paramref name="top"/> to the foot of the menu; entries go into its "Content".</summary>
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
        var entry = Ui.Card(content, name, 0, y, 520, height, Palette.Paper).Owner;
        content.Rect.Height = y + height + ListLayout.Gap;
        return entry;
    }
}
