using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Core.Framework.Json;

namespace RoomGenerate;

/// <summary>
/// The layout file's reader, generated at build time, reading it as the game reads every record: public fields
/// by name in any case, values as lenient as <see cref="JsonScalar"/> takes them, comments and trailing commas
/// allowed, unknown members ignored.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
    Converters = new[]
    {
        typeof(WholeNumberConverter), typeof(RealNumberConverter), typeof(FlagConverter), typeof(ScalarTextConverter),
        typeof(EnumMemberConverter<RoomType>), typeof(EnumMemberConverter<ThemeType>),
    })]
[JsonSerializable(typeof(RoomGenerateModel))]
internal sealed partial class RoomLayoutJson : JsonSerializerContext;
