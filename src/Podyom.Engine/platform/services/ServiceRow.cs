namespace Podyom.Engine;

/// <summary>
/// One row of a game-services screen: a title with a note under it on the left, a value on the right, and whether
/// the row is done (an earned achievement, a board with a score), which the screen marks in the gain colour.
/// </summary>
internal readonly record struct ServiceRow(string Title, string Note, string Value, bool Done);
