using System.Text.Json.Serialization;

namespace Podyom.Game;

/// <summary>The JSON form of the stored climbs, made at build time like the save records'.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, MaxDepth = 8)]
[JsonSerializable(typeof(ClimbRecord), TypeInfoPropertyName = "Climb")]
[JsonSerializable(typeof(ClimbRecord[]), TypeInfoPropertyName = "BestClimbs")]
internal sealed partial class ClimbJson : JsonSerializerContext;
