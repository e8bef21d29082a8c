using System.Text.Json;
using System.Text.Json.Serialization;
using RoomGenerate;

namespace Bench.Yardsticks;

/// <summary>System.Text.Json's source-generated reader of a room layout, as lenient as the game's: the yardstick of the layout reader.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, PropertyNameCaseInsensitive = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(RoomGenerateModel))]
internal sealed partial class LayoutJsonContext : JsonSerializerContext;
