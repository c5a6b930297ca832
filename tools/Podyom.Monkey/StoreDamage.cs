namespace Podyom.Monkey;

/// <summary>The kinds of damage the save fuzzer does to a store file or to one of the records inside it.</summary>
public enum StoreDamage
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
