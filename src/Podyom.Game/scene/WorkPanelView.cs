using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The work panel of the main screen, with the objects its builder made: the chosen job, the steps to its next
/// pay-out, its pay and pay factor (a percent and a bar), the choose, leave and work buttons, the bonus timers and
/// the video offer, and the slide that hides the panel.
/// </summary>
public sealed class WorkPanelView
{
    /// <summary>The names of the panel and its children.</summary>
    public static class Names
    {
        public const string Root = "WorkPanel", JobName = "JobName", PayoutSteps = "PayoutSteps", Pay = "Pay", Factor = "Factor", FactorBar = "FactorBar",
            Breakdown = "Breakdown", Choose = "Choose", Leave = Ui.CloseName, Work = "Work", X2 = "X2", Immortal = "Immortal", Reward = "Reward";
    }

    public required SceneObject Root { get; init; }

    /// <summary>The slides that take the panel below the canvas while a menu is out, and bring it back.</summary>
    public required Animator Slide { get; init; }

    public required Label JobName { get; init; }
    /// <summary>How many steps are left to the chosen job's next pay-out; hidden while no job is chosen.</summary>
    public required Label PayoutSteps { get; init; }

    /// <summary>What the next pay-out brings at the pay factor of now.</summary>
    public required Label Pay { get; init; }
    /// <summary>The pay factor as a percent; pressing it (or the job's name) shows what makes it up.</summary>
    public required Label Factor { get; init; }

    /// <summary>The pay factor as a fill, full from 100 % up; empty with no job chosen.</summary>
    public required Image FactorBar { get; init; }
    public required Button Choose { get; init; }

    /// <summary>The choose button's caption.</summary>
    public required Label ChooseText { get; init; }

    /// <summary>Leaves the chosen job.</summary>
    public required Button Leave { get; init; }

    /// <summary>Works one step; the window's Space key presses it.</summary>
    public required Button Work { get; init; }

    public required SceneObject X2 { get; init; }
    public required Label X2Text { get; init; }
    public required SceneObject Immortal { get; init; }
    public required Label ImmortalText { get; init; }

    /// <summary>The offer of a double-income video.</summary>
    public required SceneObject Reward { get; init; }
}
