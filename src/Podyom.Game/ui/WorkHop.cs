using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The figure's hop at a step of work: a quick rise and a softer drop back to its place. A step during a hop does
/// not start it over (the step itself has already acted); the hop simply ends where the figure stands.
/// </summary>
public sealed class WorkHop : Component
{
    public const string UpState = "HopUp", DownState = "HopDown";

    /// <summary>How far the figure rises, in canvas units, and how long the rise and the drop take.</summary>
    public const float Height = 10, UpSeconds = 0.09f, DownSeconds = 0.14f;

    private Animator _animator = null!;

    /// <summary>Gives the figure its two states, from and back to where it stands now.</summary>
    public void Prepare()
    {
        var (x, y) = (Owner.Rect.X, Owner.Rect.Y);
        _animator = Owner.TryGet<Animator>() ?? Owner.Add<Animator>();
        _animator.AddState(new Tween(UpState, TweenProperty.Position, UpSeconds) { From = (x, y), To = (x, y - Height), WholeUnits = true, OnEnd = Drop });
        _animator.AddState(new Tween(DownState, TweenProperty.Position, DownSeconds) { From = (x, y - Height), To = (x, y), WholeUnits = true });
    }

    public bool Hopping => _animator.IsPlaying;

    /// <summary>Starts a hop, unless one is under way.</summary>
    public void Hop()
    {
        if (_animator.IsPlaying) return;
        _animator.Play(UpState);
    }

    private void Drop() => _animator.Play(DownState);
}
