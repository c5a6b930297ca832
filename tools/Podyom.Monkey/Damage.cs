namespace Podyom.Monkey;

/// <summary>The kinds of damage the fuzzers do to a file, or to a JSON text inside one.</summary>
public enum Damage
{
    Truncation,
    ByteFlips,
    WrongType,
    HugeNumber,
    NegativeNumber,
    NonFiniteNumber,
    LongString,
    DeepNesting,
    MissingKey,
    DuplicateKey,
    ByteOrderMark,
    InvalidUtf8,
    MillionArray,
}

/// <summary>Where the damage goes: the game record "sv", the vitals record "sv2", or the file around them.</summary>
public enum StorePart
{
    GameRecord,
    VitalsRecord,
    File,
}
