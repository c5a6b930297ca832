using System.Text;
using Podyom.Engine;

namespace Podyom.Game;

// The character's look: cleanliness, hair and beard, the drawing of all of it on the figure, and the paid personal
// services (washing, haircut, shave, laundry) that restore it.
public sealed partial class Main
{
    /// <summary>The appearance menu, where the services are sold.</summary>
    public const int AppearanceMenu = 5;

    /// <summary>Redraws the whole look: hair and beard stages, body, head and clothes dirt, and the look's meters.</summary>
    public void BeardAndHairCheck()
    {
        character.HairAndBeard(hairStyle, beardStyle);
        bodyDirty.Color = bodyDirty.Color.WithAlpha(Character.DirtAlpha(clear));
        character.DirtCheck(clear);
        clothDirty.Color = clothDirty.Color.WithAlpha(Character.DirtAlpha(cloth[activeClothID].strength));
        LookMetersUpdate();
    }

    /// <summary>Lowers cleanliness by <paramref name="i"/>, held within 0 to 100.</summary>
    public void ClearUpdate(float i) => clear = Math.Clamp(clear - i, 0, 100);

    /// <summary>Wears the worn clothes by <paramref name="i"/> (a step of work, a meal) and redraws their strength bar.</summary>
    public void ClothUpdate(float i)
    {
        cloth[activeClothID].Wear(i);
    }

    /// <summary>
    /// Buys service <paramref name="k"/>: refused without the money or the needed possession; otherwise paid, its
    /// minutes pass, and it sets (not adds) what it restores: cleanliness, clothes strength, hair and beard growth.
    /// </summary>
    public void DoActionEvent(string k)
    {
        var service = actionEvent[CommandArgument.ToIndex(k)];
        if (MoneyCount() < service.price)
        {
            SmallNotification("Недостаточно денег");
            BeardAndHairCheck();
            return;
        }
        if (service.itemNeedId != CatalogueCheck.None && !item[service.itemNeedId].active)
        {
            SmallNotification("У вас нет нужного предмета: " + item[service.itemNeedId].name);
            BeardAndHairCheck();
            return;
        }
        Pay(service.price, Spending.Services);
        TimeUpdate(service.time);
        if (service.clearInfluence > 0) clear = service.clearInfluence;
        if (service.clothClearInfluence > 0)
        {
            if (service.allCloth)
            {
                for (var i = 0; i < cloth.Count; i++) Launder(cloth[i], service.clothClearInfluence);
            }
            else
            {
                Launder(cloth[activeClothID], service.clothClearInfluence);
            }
        }
        if (service.beardStyleInfluence > 0) beardStyle = 100 - service.beardStyleInfluence;
        if (service.hairStyleInfluence > 0) hairStyle = 100 - service.hairStyleInfluence;
        BeardAndHairCheck();
    }

    private static void Launder(Cloth garment, int strength)
    {
        garment.strength = strength;
        garment.ClothUpdate();
    }

    /// <summary>Binds every service's button and writes what it needs under its "Hidden" and on its lock.</summary>
    private void InstanciateServices()
    {
        for (var s = 0; s < actionEvent.Count; s++)
        {
            var service = actionEvent[s];
            SceneCommands.Bind(service.PanelView.Button, DoActionEvent, s);
            var caption = service.PanelView.Button.Owner.Require(Ui.TextName).Get<Label>();
            caption.Text = ServiceVerb(service);
            // A longer verb takes a size smaller, so that it stays on one line of the button.
            if (caption.Text.Length > 9) caption.FontSize = Ui.Note + 1;
            // One line, so that it fits under the card's time row: "Необходимо: Мыло и полотенце".
            var text = new StringBuilder(ShopTexts.Needs);
            if (service.itemNeedId != CatalogueCheck.None) text.Append(' ').Append(item[service.itemNeedId].name);
            service.PanelView.HiddenText.Text = text.ToString();
            if (service.PanelView.Lock is { } locked) locked.Text.Text = service.PanelView.HiddenText.Text;
        }
    }

    /// <summary>
    /// The order button's caption: a paid service is ordered («Заказать»); a free one the character does alone, so
    /// its caption says what: wash, do the laundry, cut the hair, shave.
    /// </summary>
    internal static string ServiceVerb(ActionEvent service)
    {
        if (service.price > 0) return "Заказать";
        if (service.clearInfluence > 0) return "Помыться";
        if (service.clothClearInfluence > 0) return "Постирать";
        if (service.hairStyleInfluence > 0) return "Постричься";
        return service.beardStyleInfluence > 0 ? "Побриться" : "Сделать";
    }

    /// <summary>Refills every service's panel.</summary>
    private void RefreshServices()
    {
        for (var s = 0; s < actionEvent.Count; s++) actionEvent[s].Inicialization();
    }
}
