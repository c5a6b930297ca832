namespace Podyom.Engine;

/// <summary>An achievement the local game services list on their screen, with the title shown to the player.</summary>
public sealed record LocalAchievement(string Id, string Title);
