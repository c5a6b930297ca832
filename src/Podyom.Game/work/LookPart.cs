namespace Podyom.Game;

/// <summary>The parts of the look that have a meter on the main screen and count in the pay of neat and dirty work.</summary>
public enum LookPart
{
    /// <summary>Cleanliness, <see cref="Main.clear"/>.</summary>
    Clear,

    /// <summary>Hair growth, <see cref="Main.hairStyle"/>.</summary>
    Hair,

    /// <summary>Beard growth, <see cref="Main.beardStyle"/>.</summary>
    Beard,
}
