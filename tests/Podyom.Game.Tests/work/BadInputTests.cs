/*
 * Runs commands with bad arguments through a real button press and compares whole game states.
 * Presses lists the cases, Prepared builds the same starting state each time, Press binds one
 * command to a probe button, and Snapshot turns the state into text. A press that should do
 * nothing is compared with the state before it, and one that should act with a twin game given the
 * valid argument. Each case ends with an ordinary working step to show that the game still runs.
 */
using System.Text;
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// Every command of the working loop pressed through a scene button with text that is no number and with an index
/// out of range: the first acts as index 0, the second either throws inside that one press, which the host logs
/// while the game and its state go on untouched, or is ignored as the rules say.
/// </summary>
public sealed class BadInputTests
{
    /// <summary>
    /// Marks a row whose press must leave the snapshot equal. It is checked before a twin is built,
    /// so it is never passed to a command as an argument.
    /// </summary>
    private const string Untouched = "";

    /// <summary>
    /// An index out of range is not always an error: DoAction with 100000 must end like DoAction
    /// with 1, while SetAction with 999 must log one failure and change nothing.
    /// </summary>
    public static TheoryData<string, string, string, bool> Presses => new()
    {
        // command, argument, acts like this argument ("" = changes nothing), fails
        { nameof(Main.SetAction), "abc", "0", false },
        { nameof(Main.SetAction), "999", Untouched, true },
        { nameof(Main.SetAction), "-1", Untouched, true },
        { nameof(Main.PerkBuy), "abc", "0", false },
        { nameof(Main.PerkBuy), "10", Untouched, true },
        { nameof(Main.PerkBuy), "-3", Untouched, true },
        { nameof(Main.DoAction), "abc", "0", false },
        { nameof(Main.DoAction), "100000", "1", false },
        { nameof(Param.ParamAdd), "abc", "0", false },
        { nameof(Param.ParamAdd), "9", Untouched, false },
        { nameof(Main.BackButton), "abc", "0", false },
        { nameof(Main.BackButton), "25", Untouched, false },
        { nameof(Main.BackButton), "-1", Untouched, false },
        { nameof(Main.AttentionNoty), "abc", "0", false },
        { nameof(Main.AttentionNoty), "4", Untouched, false },
        { nameof(Main.TutorialNoty), "abc", "0", false },
        { nameof(Main.TutorialNoty), "8", Untouched, false },
        { nameof(Main.MenuOpen), "abc", "0", false },
        { nameof(Main.MenuOpen), "50", Untouched, false },
        { nameof(Main.MenuListOpen), "50", Untouched, false },
        { nameof(Main.AddMoney), "abc", "0", false },
        { nameof(Main.AddMoney), "7", Untouched, false },
        { nameof(Main.ACha), "abc", Untouched, false }, // 0 is no developer control
        { nameof(Main.ACha), "9", Untouched, false },
    };

    /// <summary>
    /// For SetAction with "abc", the twin is pressed with "0" and both snapshots must match. This
    /// relies on Prepared giving equal games on each call.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void Bad_arguments_are_parsed_as_zero_or_end_only_their_own_command(string command, string argument, string actsLike, bool fails)
    {
        var game = Prepared();
        var before = Snapshot(game);

        // The press must report true even in rows where the command throws, because the exception
        // is logged and does not reach the caller.
        Assert.True(Press(game, command, argument));
        // Lets effects that arrive over the next frames show before the state is read; the twin
        // runs the same 3 frames.
        game.Host.Frames(3);

        Assert.Equal(fails ? 1 : 0, game.Log.ErrorCount);
        if (fails) Assert.Contains(game.Log.Lines, l => l.Contains($"Command {command}(\"{argument}\") failed"));
        if (actsLike == Untouched)
        {
            Assert.Equal(before, Snapshot(game));
        }
        else
        {
            var twin = Prepared();
            Press(twin, command, actsLike);
            twin.Host.Frames(3);
            Assert.Equal(Snapshot(twin), Snapshot(game));
            // Without this, a command that did nothing in both games would match its twin and
            // pass.
            Assert.NotEqual(before, Snapshot(game));
        }

        // The game goes on: the next command works.
        var time = game.Main.time;
        // Chooses a job again, since the tested command may have changed it, and requires the work
        // button to move time forward.
        game.Main.SetAction("0");
        game.Press(SceneBuilder.WorkButtonPath);
        Assert.True(game.Main.time > time);
    }

    /// <summary>A started game with a job chosen, points to spend, hints to show and the stats panel open.</summary>
    private static TestGame Prepared()
    {
        // Each setting gives an accepted command something to change: with job 1 active, choosing
        // job 0 shows in the snapshot, and the points let a skill or stat be bought. Notifications
        // are cleared last, so messages from the setup do not fill the slots.
        var game = new TestGame().SkipIntro();
        game.Main.SetAction("1");
        game.Main.perkPoint = 20;
        game.Param.paramPoint = 3;
        Array.Fill(game.Main.notyTutorial, false);
        game.Main.paramMenu.SetActive(true);
        game.ClearNotifications();
        return game;
    }

    private static bool Press(TestGame game, string command, string argument)
    {
        // The probe and its button are created on the first press in a game and reused afterwards.
        var probe = game.Scene.Find("Probe") ?? game.Scene.AddChild("Probe");
        var button = probe.TryGet<Button>() ?? probe.Add<Button>();
        // Drops the earlier binding, or one press would run the previous command as well.
        button.RemoveAllListeners();
        var main = game.Main;
        switch (command)
        {
            case nameof(Main.SetAction): SceneCommands.Bind(button, main.SetAction, argument); break;
            case nameof(Main.PerkBuy): SceneCommands.Bind(button, main.PerkBuy, argument); break;
            case nameof(Main.DoAction): SceneCommands.Bind(button, main.DoAction, argument); break;
            case nameof(Param.ParamAdd): SceneCommands.Bind(button, game.Param.ParamAdd, argument); break;
            case nameof(Main.BackButton): SceneCommands.Bind(button, main.BackButton, argument); break;
            case nameof(Main.AttentionNoty): SceneCommands.Bind(button, main.AttentionNoty, argument); break;
            case nameof(Main.TutorialNoty): SceneCommands.Bind(button, main.TutorialNoty, argument); break;
            case nameof(Main.MenuOpen): SceneCommands.Bind(button, main.MenuOpen, argument); break;
            case nameof(Main.MenuListOpen): SceneCommands.Bind(button, main.MenuListOpen, argument); break;
            case nameof(Main.AddMoney): SceneCommands.Bind(button, main.AddMoney, argument); break;
            case nameof(Main.ACha): SceneCommands.Bind(button, main.ACha, argument); break;
            // A new command in Presses also needs a case here; until it has one, its rows fail
            // with this exception.
            default: throw new ArgumentException("unknown command " + command);
        }
        return button.Press();
    }

    /// <summary>The state the commands touch, as one comparable text.</summary>
    private static string Snapshot(TestGame game)
    {
        // Only what is appended here is compared, so state touched by a newly listed command has
        // to be added for its rows to mean anything.
        var m = game.Main;
        var p = game.Param;
        var s = new StringBuilder();
        s.Append($"money {m.money} time {m.time} day {m.day} job {m.activeActionId} loc {m.locationId} points {m.perkPoint} ");
        s.Append($"level {m.level} {m.levelProgress} menu {m.menuActive} look {m.clear} {m.hairStyle} {m.beardStyle} fast {m.FastFood} ");
        s.Append($"vitals {p.hp} {p.food} {p.sleep} stats {p.health} {p.intellect} {p.charism} {p.luck} {p.paramPoint} ");
        s.Append("hints ").AppendJoin(",", m.notyTutorial).Append(' ');
        foreach (var job in m.action) s.Append($"[{job.level} {job.levelProgress} {job.progress}]");
        foreach (var skill in m.prerk) s.Append($"<{skill.level}>");
        // A hidden slot is written as "-", so text left in it from an earlier message does not
        // count as a difference.
        foreach (var slot in new[] { m.noti1, m.noti2, m.noti3, m.noti4 }) s.Append(slot.ActiveSelf ? slot.Require("Text").Get<Label>().Text : "-").Append('|');
        foreach (var panel in new[] { m.paramMenu, m.eventNoty, m.options, m.info, m.deadNoty, m.AdsNoty, m.MainScrollMenu.Owner }) s.Append(panel.ActiveSelf ? '1' : '0');
        // The drawn texts are included as well, so a change in the display alone is noticed.
        s.Append(' ').Append(m.moneyText.Text).Append(' ').Append(m.actionNameText.Text).Append(' ').Append(m.dayText.Text);
        return s.ToString();
    }
}
