namespace Podyom.Balance;

/// <summary>How one job was worked in a run.</summary>
public sealed class JobRecord
{
    public int Steps;
    public long Minutes;
    public double Earned;
    public int FirstDay;
    public int LastDay;
}
