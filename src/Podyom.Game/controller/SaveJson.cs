using System.Text.Json.Serialization;

namespace Podyom.Game;

/// <summary>
/// The JSON form of both save records, made at build time so that a save neither reflects over the records nor
/// allocates more than its text. Fields are written in their declared order; a reader takes them in any order.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, MaxDepth = 8)]
[JsonSerializable(typeof(Main.Save), TypeInfoPropertyName = "GameRecord")]
[JsonSerializable(typeof(Param.Save), TypeInfoPropertyName = "VitalsRecord")]
[JsonSerializable(typeof(InPlayRecord), TypeInfoPropertyName = "InPlay")]
internal sealed partial class SaveJson : JsonSerializerContext;
