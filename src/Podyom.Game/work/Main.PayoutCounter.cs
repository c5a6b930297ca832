using Podyom.Engine;

namespace Podyom.Game;

// The work panel's count of the steps left to the chosen job's next pay-out, written beside the pay that pay-out
// brings.
public sealed partial class Main
{
    /// <summary>The label "Через N шагов" before the cycle's pay in the work panel.</summary>
    public Label payoutStepsText = null!;

    /// <summary>Shows how many steps are left to the next pay-out; 0 hides the line (no job is chosen).</summary>
    private void WritePayoutSteps(int steps)
    {
        var shown = steps > 0;
        payoutStepsText.Owner.SetActive(shown);
        if (shown) payoutStepsText.Text = PayoutTexts.InSteps(steps);
    }
}
