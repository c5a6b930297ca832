namespace Podyom.Game;

// The meters of cleanliness, hair and beard beside the figure, with the warning look while a part of the look costs
// the chosen job's pay. They follow the figure's redraw and every refresh of the work panel, so a step, a service,
// a meal and a change of job all reach them.
public sealed partial class Main
{
    /// <summary>The meters, in the order of <see cref="LookPart"/>.</summary>
    public LookMeterView[] lookMeters = [];

    /// <summary>Redraws the three meters: their fills from the look, their warnings from the chosen job's pay.</summary>
    public void LookMetersUpdate()
    {
        if (lookMeters.Length == 0) return;
        DrawLookMeter(lookMeters[(int)LookPart.Clear], clear, LookHurtsPay(LookPart.Clear));
        DrawLookMeter(lookMeters[(int)LookPart.Hair], hairStyle, LookHurtsPay(LookPart.Hair));
        DrawLookMeter(lookMeters[(int)LookPart.Beard], beardStyle, LookHurtsPay(LookPart.Beard));
    }

    private static void DrawLookMeter(LookMeterView meter, float value, bool warning)
    {
        meter.Fill.FillAmount = Math.Clamp(value / 100f, 0f, 1f);
        meter.Fill.Color = warning ? Palette.Loss : meter.Calm;
        meter.Attention.SetActive(warning);
    }
}
