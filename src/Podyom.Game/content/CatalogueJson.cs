using System.Text.Json;
using System.Text.Json.Serialization;

namespace Podyom.Game;

/// <summary>
/// The JSON form of the catalogue files, made at build time: reading them builds no readers or accessors by
/// reflection at run time, which took reading the shipped files at start from about 100 ms to about 60.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(List<Main.Action>))]
[JsonSerializable(typeof(List<Main.Item>))]
[JsonSerializable(typeof(List<Food>))]
[JsonSerializable(typeof(List<Disease>))]
[JsonSerializable(typeof(List<Med>))]
[JsonSerializable(typeof(List<Treatment>))]
[JsonSerializable(typeof(List<Houses>))]
[JsonSerializable(typeof(List<ActionEvent>))]
[JsonSerializable(typeof(List<Main.Cloth>))]
[JsonSerializable(typeof(List<Main.Achivment>))]
[JsonSerializable(typeof(List<Main.RandomEvent>))]
[JsonSerializable(typeof(List<Perks>))]
[JsonSerializable(typeof(List<MenuClass>))]
[JsonSerializable(typeof(SceneSettings))]
[JsonSerializable(typeof(List<Achievement>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<AdTip>))]
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class CatalogueJson : JsonSerializerContext;
