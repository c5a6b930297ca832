using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The sky over the street: four overlay layers shown, hidden and faded by the minute of the day. Only their alpha
/// changes; their colours are the scene's.
/// </summary>
public sealed class DayNight : Component
{
    /// <summary>The minute value that switches every layer off (the fight ring has no sky).</summary>
    public const int NoSky = 9999;

    private const float LightAlpha = 30f / 255f;
    private const float DarkAlpha = 250f / 255f;

    public SceneObject Fon = null!;
    public Image Light = null!;
    public Image NightDo = null!;
    public Image NightPosle = null!;

    /// <summary>Sets the sky for minute <paramref name="k"/>; 9999 hides it, 0 and other values leave it as it is.</summary>
    public void SkyChange(int k)
    {
        if (k == NoSky)
        {
            Show(false, false, false, false);
            return;
        }
        if (k is < 1 or > 1440) return;
        if (k <= 180)
        {
            Show(true, true, false, true);
            SetAlpha(Light, LightAlpha);
            SetAlpha(NightPosle, DarkAlpha);
        }
        else if (k <= 239)
        {
            Show(true, true, false, true);
            SetAlpha(Light, LightAlpha);
            SetAlpha(NightPosle, (1f - (k - 180) / 260f) * DarkAlpha);
        }
        else if (k <= 440)
        {
            Show(false, false, true, false);
            SetAlpha(NightDo, (1f - (k - 180) / 260f) * DarkAlpha);
        }
        else if (k <= 720)
        {
            Show(false, true, false, false);
            SetAlpha(Light, (k - 440) / 280f * LightAlpha);
        }
        else if (k <= 960)
        {
            Show(false, true, false, false);
            SetAlpha(Light, (1f - (k - 720) / 240f) * LightAlpha);
        }
        else if (k <= 1320)
        {
            Show(false, false, true, false);
            SetAlpha(NightDo, (k - 960) / 480f * DarkAlpha);
        }
        else
        {
            var f = (k - 960) / 480f;
            Show(true, true, false, true);
            SetAlpha(Light, f * LightAlpha);
            SetAlpha(NightPosle, f * DarkAlpha);
        }
    }

    private void Show(bool fon, bool light, bool nightDo, bool nightPosle)
    {
        Fon.SetActive(fon);
        Light.Owner.SetActive(light);
        NightDo.Owner.SetActive(nightDo);
        NightPosle.Owner.SetActive(nightPosle);
    }

    private static void SetAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
