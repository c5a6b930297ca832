namespace Podyom.Game;

/// <summary>
/// Work while the window says the work key or button is held: a step every <see cref="StepSeconds"/>, pressed only
/// where a click could reach «Работать». The hold stops, until it is let go and taken again, at anything that asks
/// the player to look: a notice that was not showing at the last step (a small notice, an offer, the death notice),
/// a menu or notice over the button, or a vital falling under its warning (its mark shows, or it is below
/// <see cref="LowVital"/>) that was not under it at the last step.
/// </summary>
internal sealed class HeldWork
{
    /// <summary>Four steps a second.</summary>
    public const float StepSeconds = 0.25f;

    /// <summary>The value of health, satiety or alertness under which the hold stops.</summary>
    public const float LowVital = 15;

    private readonly Main _main;
    private readonly Param _param;
    private readonly KeyTargets _keys;
    private bool _holding;
    private bool _stopped;
    private float _sinceStep;
    private ulong _noticesSeen;
    private int _warningsSeen;

    public HeldWork(Main main, Param param, KeyTargets keys)
    {
        _main = main;
        _param = param;
        _keys = keys;
    }

    /// <summary>Whether steps are still due: the work is held and nothing has stopped it.</summary>
    public bool Working => _holding && !_stopped;

    public void Frame(float dt, bool held)
    {
        if (!held)
        {
            _holding = false;
            _stopped = false;
            return;
        }
        if (!_holding)
        {
            // The press that took the hold worked its own step; the cadence counts from it.
            _holding = true;
            _sinceStep = 0;
            _noticesSeen = Notices();
            _warningsSeen = Warnings();
            return;
        }
        if (_stopped) return;
        if (SomethingNew())
        {
            _stopped = true;
            return;
        }
        _sinceStep += dt;
        if (_sinceStep < StepSeconds) return;
        // A slow frame brings one step, not a burst of them.
        _sinceStep = MathF.Min(_sinceStep - StepSeconds, StepSeconds);
        // A menu on its way out over the panel stops it too, before its slide has covered the button.
        if (_main.menuActive != CatalogueCheck.None || _keys.Work() is not { } work)
        {
            _stopped = true;
            return;
        }
        work.Press();
        if (SomethingNew()) _stopped = true;
    }

    /// <summary>
    /// Whether a notice or a warning shows that did not at the last look; what went away since is forgotten, so it
    /// stops the hold when it comes back.
    /// </summary>
    private bool SomethingNew()
    {
        var notices = Notices();
        var warnings = Warnings();
        var fresh = (notices & ~_noticesSeen) != 0 || (warnings & ~_warningsSeen) != 0;
        _noticesSeen &= notices;
        _warningsSeen &= warnings;
        return fresh;
    }

    private ulong Notices()
    {
        var shown = 0UL;
        var notices = _main.Notices;
        for (var i = 0; i < notices.Count && i < 64; i++)
            if (notices[i].Root.ActiveSelf) shown |= 1UL << i;
        return shown;
    }

    private int Warnings() =>
        (_param.hpAttention.ActiveSelf || _param.hp < LowVital ? 1 : 0)
        | (_param.foodAttention.ActiveSelf || _param.food < LowVital ? 2 : 0)
        | (_param.sleepAttention.ActiveSelf || _param.sleep < LowVital ? 4 : 0);
}
