namespace Podyom.Game;

/// <summary>
/// Marks a public member that nothing in the game reads or calls: a catalogue field, a scene reference, a flag or an
/// operation that stays, under this name, because checks outside the game use it. Remove it only together with them.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class KeptNameAttribute : Attribute;
