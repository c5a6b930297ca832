using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The character figure on the street: which character is drawn and its hair, beard and head dirt.</summary>
public sealed class Character : Component
{
    /// <summary>The beard stage that means no beard.</summary>
    public const int NoBeard = 10;

    public List<Charac> character = [];
    public Image body = null!;
    public int activeChar;
    public int activeHair;
    public int activeBeard = NoBeard;

    /// <summary>Draws character <paramref name="i"/>: its body and its head.</summary>
    public void ChangeCharacter(int i)
    {
        var next = character[i];
        character[activeChar].head.SetActive(false);
        body.Sprite = next.body;
        next.head.SetActive(true);
        activeChar = i;
    }

    /// <summary>Picks the hair and beard stages for the growths <paramref name="h"/> and <paramref name="b"/>, and draws them.</summary>
    public void HairAndBeard(float h, float b)
    {
        activeHair = h <= 10 ? 0 : h <= 20 ? 1 : h <= 40 ? 2 : h <= 80 ? 3 : 4;
        activeBeard = b <= 10 ? NoBeard : b <= 20 ? 0 : b <= 40 ? 1 : b <= 90 ? 2 : 3;
        SetHair();
        SetBeard();
    }

    /// <summary>Shows exactly the hair object of the drawn stage.</summary>
    public void SetHair()
    {
        var hair = character[activeChar].hair;
        for (var i = 0; i < hair.Length; i++) hair[i].SetActive(i == activeHair);
    }

    /// <summary>Shows exactly the beard object of the drawn stage, or none for no beard.</summary>
    public void SetBeard()
    {
        var beard = character[activeChar].beard;
        for (var i = 0; i < beard.Length; i++) beard[i].SetActive(activeBeard != NoBeard && i == activeBeard);
    }

    /// <summary>Head dirt of the drawn character from cleanliness <paramref name="i"/>.</summary>
    public void DirtCheck(float i)
    {
        var dirt = character[activeChar].headDirty;
        dirt.Color = dirt.Color.WithAlpha(DirtAlpha(i));
    }

    /// <summary>
    /// The alpha of a dirt overlay over something at <paramref name="condition"/> 0–100: clear at 100, opaque at 0.
    /// Cleanliness and strength may stand a step below 0 until the next clock advance; the alpha stays within 0–1.
    /// </summary>
    public static float DirtAlpha(float condition) => Math.Clamp(1f - condition / 100f, 0f, 1f);
}
