using System.Globalization;
using Podyom.Engine;

namespace Podyom.Monkey;

/// <summary>One step of a monkey run, kept cheaply and written out only when a failure prints the last steps.</summary>
public readonly record struct MonkeyStep(long Number, MonkeyStepKind Kind, Button? Button, float Seconds)
{
    public override string ToString() => Kind switch
    {
        MonkeyStepKind.Press => $"{Number,9}  press {Button!.Owner.Path}",
        MonkeyStepKind.Frame => $"{Number,9}  frame of {Seconds.ToString("0.000", CultureInfo.InvariantCulture)} s",
        _ => $"{Number,9}  to the background and back",
    };
}

public enum MonkeyStepKind
{
    Press,
    Frame,
    Pause,
}
