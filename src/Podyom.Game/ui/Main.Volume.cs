using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// The sound volume of the options, beside the sound switch: ten steps from silent to the usual loudness. It scales
// what the switch turns on, so the switch still silences everything and brings back the chosen volume. The volume is
// the player's setting, not part of a game: it is kept under its own key of the store, outside the saved game, and a
// new game leaves it as it was.
public sealed partial class Main
{
    /// <summary>The store's key for the volume, in whole percent.</summary>
    public const string VolumeKey = "volume";

    /// <summary>One press of «−» or «+».</summary>
    public const int VolumeStep = 10;

    /// <summary>The volume in whole percent of the usual loudness, 0–100 in steps of <see cref="VolumeStep"/>.</summary>
    public int VolumePercent { get; private set; } = 100;

    /// <summary>The options' volume caption and its two buttons.</summary>
    public Label volumeText = null!;
    public Button volumeDown = null!, volumeUp = null!;

    /// <summary>«−»: a step quieter, down to silence.</summary>
    public void VolumeDown() => SetVolume(VolumePercent - VolumeStep);

    /// <summary>«+»: a step louder, up to the usual loudness.</summary>
    public void VolumeUp() => SetVolume(VolumePercent + VolumeStep);

    /// <summary>
    /// Takes the volume the store keeps, as the options are made. A stored value that is no whole number from 0 to
    /// 100 is logged and read as the full volume; the key is left alone until the player changes the volume.
    /// </summary>
    public void RestoreVolume()
    {
        var store = Context.Store;
        var percent = 100;
        if (store.HasKey(VolumeKey))
        {
            var text = store.GetString(VolumeKey);
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var stored) && stored <= 100) percent = stored;
            else Context.Log.Error($"Volume: the stored volume '{text}' is no whole percent from 0 to 100; playing at full volume");
        }
        ShowVolume(percent);
    }

    /// <summary>The volume the sound switch turns the game's sounds on at: the usual loudness scaled by the option.</summary>
    public float SwitchedOnVolume => SoundVolume * VolumePercent / 100f;

    /// <summary>Every sound of the game at one volume: the controller's, the phone's ring, the menu's slide.</summary>
    private void SetSoundVolumes(float volume)
    {
        audioSource.Volume = volume;
        pNoty.Get<AudioSource>().Volume = volume;
        animationScript.slide.Volume = volume;
    }

    private void SetVolume(int percent)
    {
        percent = Math.Clamp(percent, 0, 100);
        if (percent == VolumePercent) return;
        ShowVolume(percent);
        Context.Store.SetString(VolumeKey, percent.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowVolume(int percent)
    {
        VolumePercent = percent;
        volumeText.Text = percent == 0 ? "Громкость\nбез звука" : "Громкость\n" + percent.ToString(CultureInfo.InvariantCulture) + " %";
        volumeDown.Interactable = percent > 0;
        volumeUp.Interactable = percent < 100;
        if (sound) SetSoundVolumes(SwitchedOnVolume);
    }
}
