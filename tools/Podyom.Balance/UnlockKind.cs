namespace Podyom.Balance;

/// <summary>What an unlock was: a job that opened, or a thing the character came to have.</summary>
public enum UnlockKind
{
    Job,
    Possession,
    Home,
    Garment,
    Document,
}
