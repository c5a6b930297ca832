namespace Podyom.Engine;

/// <summary>
/// An achievement the local game services list on their screen: the title shown to the player and a line under it
/// that says how it is earned (empty for none).
/// </summary>
public sealed record LocalAchievement(string Id, string Title, string Note = "");
