namespace Podyom.Game;

// The character's look: cleanliness, hair and beard, and the drawing of all of it on the figure.
public sealed partial class Main
{
    /// <summary>Redraws the whole look: hair and beard stages, body, head and clothes dirt.</summary>
    public void BeardAndHairCheck()
    {
        character.HairAndBeard(hairStyle, beardStyle);
        bodyDirty.Color = bodyDirty.Color.WithAlpha(1f - clear / 100f);
        character.DirtCheck(clear);
        clothDirty.Color = clothDirty.Color.WithAlpha(1f - ClothStrength(activeClothID) / 100f);
    }

    /// <summary>Lowers cleanliness by <paramref name="i"/>, held within 0 to 100.</summary>
    public void ClearUpdate(float i) => clear = Math.Clamp(clear - i, 0, 100);

    /// <summary>Wears the worn clothes by <paramref name="i"/> (a step of work, a meal).</summary>
    public void ClothUpdate(float i) => WearWornCloth(i);
}
