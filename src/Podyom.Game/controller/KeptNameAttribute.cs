namespace Podyom.Game;

/// <summary>
/// Marks a public member that nothing in the game calls: it stays under this name because checks outside the game
/// call it. Remove it only together with them.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class KeptNameAttribute : Attribute;
