using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Tells the player when the store's contents are not on disk: the save notice with the reason, once, as soon as the
/// store reports a failed write (or a store that was found unwritable at its opening); a small message, once, when
/// saving works again; and at the close of a game that could not be saved, the choice to try again or to leave
/// without saving. Reads one property of the store a frame.
/// </summary>
internal sealed class SaveProblemNotice
{
    private readonly SceneObject _notice;
    private readonly Label _title;
    private readonly Label _text;
    private readonly SceneObject _understood;
    private readonly SceneObject _retry;
    private readonly SceneObject _leave;
    private readonly Main _main;
    private Exception? _told;
    private string? _toldReason;

    public SaveProblemNotice(SceneObject root, Main main, Action retryClose, Action leaveUnsaved)
    {
        _main = main;
        _notice = root.Require(NoticesBuilder.SavePath);
        var card = _notice.Require(Ui.CardName);
        _title = card.Require(Ui.TitleName).Get<Label>();
        _text = card.Require(Ui.TextName).Get<Label>();
        _understood = card.Require(Ui.CloseName);
        _understood.Get<Button>().AddListener(() => _notice.SetActive(false));
        _retry = card.Require(NoticesBuilder.RetryName);
        _retry.Get<Button>().AddListener(retryClose);
        _leave = card.Require(NoticesBuilder.QuitName);
        _leave.Get<Button>().AddListener(leaveUnsaved);
    }

    /// <summary>The failure the player was last told of; null while saving works.</summary>
    public Exception? Told => _told;

    /// <summary>Tells what changed since the last look: a new failure, or saving working again.</summary>
    public void Update(Exception? failure)
    {
        if (ReferenceEquals(failure, _told)) return;
        _told = failure;
        if (failure == null)
        {
            _toldReason = null;
            if (!_retry.ActiveSelf) _notice.SetActive(false);
            _main.SmallNotification(SaveProblemTexts.Recovered);
            return;
        }
        // A failure that keeps failing is told once; a new kind of failure (the disk full, then the folder gone) again.
        var reason = SaveProblemTexts.Reason(failure);
        if (reason == _toldReason) return;
        _toldReason = reason;
        Show(SaveProblemTexts.RunningTitle, SaveProblemTexts.Running(failure), closing: false);
    }

    /// <summary>The close could not save: the notice says what would be lost and offers to try again or leave.</summary>
    public void ShowAtClose(Exception failure)
    {
        _told = failure;
        _toldReason = SaveProblemTexts.Reason(failure);
        Show(SaveProblemTexts.ClosingTitle, SaveProblemTexts.Closing(failure), closing: true);
    }

    private void Show(string title, string text, bool closing)
    {
        _title.Text = title;
        _text.Text = text;
        _understood.SetActive(!closing);
        _retry.SetActive(closing);
        _leave.SetActive(closing);
        _notice.SetActive(true);
    }
}
