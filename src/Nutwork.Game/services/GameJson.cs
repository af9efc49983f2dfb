#nullable enable
using System.Text.Json.Serialization;
using Brindlewick.MissionsWrapper.HelperClasses;

namespace Nutwork.Game.Services;

/// <summary>
/// Every shape the game writes or reads as JSON (the level authoring files have theirs in <c>LevelFilesJson</c>), with its reader and writer made when the game is built: nothing is
/// looked up by reflection at run time, so a trimmed build keeps them all. Public fields count, as in the files.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MissionsList))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(string))]
public sealed partial class GameJson : JsonSerializerContext;
