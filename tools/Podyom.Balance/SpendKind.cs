namespace Podyom.Balance;

/// <summary>What the money of a run went on.</summary>
public enum SpendKind
{
    Food,
    Looks,
    Clothes,
    Things,
    Homes,
    Documents,
    Investments,
    Health,
}
