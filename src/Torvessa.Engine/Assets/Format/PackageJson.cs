/*
 * Parses manifests and sprite indexes from camel-case JSON, refusing a missing required parameter
 * or a null where the type allows none.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Torvessa.Engine.Assets;

/// <summary>Serialisers for a package's own files, generated so that start-up needs no reflection.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PackageManifest))]
[JsonSerializable(typeof(SpriteIndex))]
internal sealed partial class PackageJson : JsonSerializerContext
{
    public static T Read<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> type)
    {
        try
        {
            // The JSON text null deserialises to null without an error, so it is made one here.
            return JsonSerializer.Deserialize(json, type) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            // AssetHosts.IsFailure knows this type but not JsonException, so a garbled manifest
            // makes it try the other host.
            throw new InvalidDataException($"Not a {typeof(T).Name}: {error.Message}", error);
        }
    }
}
