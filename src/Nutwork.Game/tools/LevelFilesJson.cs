#nullable enable
using System.Text.Json.Serialization;

namespace Nutwork.Game.Tools;

/// <summary>
/// The shapes of the level authoring files, with their readers and writers made when the game is built (as the
/// game's own in <c>GameJson</c>): the level files, the layered levels and the pin-and-line levels.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelDetailsJSON))]
[JsonSerializable(typeof(JsonHandler.Level), TypeInfoPropertyName = "LayeredLevel")]
[JsonSerializable(typeof(JSONCreater.Level), TypeInfoPropertyName = "PinLevel")]
[JsonSerializable(typeof(JSONReader.Level), TypeInfoPropertyName = "SavedPinLevel")]
public sealed partial class LevelFilesJson : JsonSerializerContext;
