/*
 * Writes a configuration by its runtime type and parses it back under the same options, whose
 * modifier leaves only fields.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Torvessa.Game.Services;

/// <summary>The saved text of a configuration: its public fields, in declaration order.</summary>
internal static class ConfigJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    /// <summary>
    /// Serialized as ConfigBase, the text would lack the fields that a subclass declares.
    /// </summary>
    public static string Write(ConfigBase config) => JsonSerializer.Serialize(config, config.GetType(), Options);

    /// <summary>
    /// The JSON text "null" parses without error, so it is turned into the same exception as
    /// malformed text.
    /// </summary>
    public static ConfigBase Parse(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) as ConfigBase ?? throw new JsonException("The text holds no object.");

    private static void DropProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        // Copied to a list first, because removing from Properties while enumerating it would
        // throw.
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
        {
            type.Properties.Remove(property);
        }
    }
}
