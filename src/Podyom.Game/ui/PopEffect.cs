using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A badge that pops up over a label for a moment and fades away: a new level, a purchase. It takes no press, so
/// what lies under it works while it shows; a new pop while one shows starts it over with the new text.
/// </summary>
public sealed class PopEffect : Component
{
    public const string PopState = "Pop", HoldState = "Hold", FadeState = "Fade";

    public const float PopSeconds = 0.2f, HoldSeconds = 0.6f, FadeSeconds = 0.5f;

    /// <summary>How long a badge with a name to read (an achievement's) stays.</summary>
    public const float ReadingHoldSeconds = 2.5f;

    /// <summary>The whole of a pop that stays <see cref="ReadingHoldSeconds"/>.</summary>
    public const float ReadingSeconds = PopSeconds + ReadingHoldSeconds + FadeSeconds;

    /// <summary>The whole of a pop that stays <see cref="HoldSeconds"/>, from its start until the badge is gone.</summary>
    public const float Seconds = PopSeconds + HoldSeconds + FadeSeconds;

    public Label text = null!;
    private Animator _animator = null!;

    /// <summary>Gives the badge its three states: growing in, staying for <paramref name="holdSeconds"/>, fading out.</summary>
    public void Prepare(float holdSeconds = HoldSeconds)
    {
        _animator = Owner.Add<Animator>();
        _animator.AddState(new Tween(PopState, TweenProperty.Scale, PopSeconds) { From = (0.5f, 0), To = (1f, 0), OnEnd = Hold });
        _animator.AddState(new Tween(HoldState, TweenProperty.Alpha, holdSeconds) { From = (1f, 0), To = (1f, 0), OnEnd = Fade });
        _animator.AddState(new Tween(FadeState, TweenProperty.Alpha, FadeSeconds) { From = (1f, 0), To = (0f, 0), OnEnd = End });
        Owner.SetActive(false);
    }

    public bool Showing => Owner.ActiveSelf;

    /// <summary>Pops the badge with <paramref name="caption"/>.</summary>
    public void Show(string caption)
    {
        text.Text = caption;
        Owner.Alpha = 1;
        Owner.SetActive(true);
        _animator.Play(PopState);
    }

    private void Hold() => _animator.Play(HoldState);

    private void Fade() => _animator.Play(FadeState);

    private void End()
    {
        Owner.SetActive(false);
        Owner.Alpha = 1;
    }
}
