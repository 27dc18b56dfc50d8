using System.Text.Json.Serialization;

namespace Holdline.Game.Core.Records;

/// <summary>The stored form of the design assets. A misspelt field is an error, not a silent zero.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(Vector3Converter), typeof(QuaternionConverter)])]
[JsonSerializable(typeof(DataGame))]
[JsonSerializable(typeof(DataConfig))]
[JsonSerializable(typeof(ConfigBaseIndex))]
[JsonSerializable(typeof(DataUnlock))]
[JsonSerializable(typeof(DataShop))]
[JsonSerializable(typeof(DataSpin))]
[JsonSerializable(typeof(DataSkinChar))]
[JsonSerializable(typeof(DataMapRender))]
[JsonSerializable(typeof(DataNewEnermy))]
[JsonSerializable(typeof(DataDailyQuest))]
[JsonSerializable(typeof(NotificationConfigSO))]
public sealed partial class RecordJson : JsonSerializerContext;
