/*
 * Turns JSON text into configuration objects with Newtonsoft.Json. Read pairs the shared resolver
 * AuthoredMembers, which decides what members a key may name, with a Values converter made for the
 * call. Values reads enums, colours, vectors, asset references and sprites from their tokens; a
 * null result there becomes an exception that quotes the token and its path. It only reads:
 * WriteJson throws.
 */
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Tumblewick.Content;

/// <summary>
/// How configuration is written: keys are the names of public or internal members, ids are member names, colours are
/// "#RRGGBB" or "#RRGGBBAA", vectors are arrays, pictures are their keys.
/// Nothing unknown is let through.
/// </summary>
internal static class ConfigFormat
{
    private static readonly AuthoredMembers Members = new();

    public static object Read(string json, Type type, bool findPictures)
    {
        // Made anew for each call because the converter carries findPictures. Replace makes an
        // authored list take the place of a member's default items instead of adding to them.
        var settings = new JsonSerializerSettings
        {
            ContractResolver = Members,
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            DateParseHandling = DateParseHandling.None,
            Converters = [new Values(findPictures)],
        };
        // Empty text and a bare JSON null both deserialize to null.
        return JsonConvert.DeserializeObject(json, type, settings) ?? throw new JsonSerializationException("The file is empty.");
    }

    private sealed class AuthoredMembers : DefaultContractResolver
    {
        /// <summary>
        /// Get-only properties are dropped, so a key naming one fails as unknown. Internal fields
        /// are added; private ones stay out.
        /// </summary>
        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
        [
            .. base.GetSerializableMembers(type).Where(member => member is FieldInfo or PropertyInfo { CanWrite: true }),
            .. type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Where(field => field.IsAssembly),
        ];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            // The base leaves internal fields and non-public setters unwritable, and their values
            // would be skipped without an error.
            property.Writable = true;
            return property;
        }
    }

    private sealed class Values(bool findPictures) : JsonConverter
    {
        private static readonly Dictionary<Type, Func<JToken, object?>> Readers = new()
        {
            [typeof(Color)] = token => ReadColor(token.ToString()),
            [typeof(Vector2)] = token => token is JArray and [JValue x, JValue y] ? new Vector2((float)x, (float)y) : null,
            [typeof(Vector3)] = token =>
                token is JArray and [JValue x, JValue y, JValue z] ? new Vector3((float)x, (float)y, (float)z) : null,
            [typeof(AssetReference)] = token => new AssetReference(token.ToString()),
            [typeof(Sprite)] = token => SpriteLibrary.Find(token.ToString()),
        };

        public override bool CanConvert(Type type) => type.IsEnum || Readers.ContainsKey(type);

        public override object ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
        {
            var token = JToken.Load(reader);
            var value = type.IsEnum ? ReadId(type, token.ToString()) : Readers[type](token);
            // Only set references depend on the flag; a Sprite member whose key finds nothing is
            // refused either way.
            if (findPictures && value is AssetReference { IsSet: true, Key: { } key } && SpriteLibrary.Find(key) is null)
                value = null;
            return value ?? throw new JsonSerializationException(
                $"{token.ToString(Formatting.None)} is no {type.Name}. Path '{reader.Path}'.");
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        /// <summary>
        /// Enum.Parse alone would also accept numbers such as "3" and comma-separated lists;
        /// IsDefined admits exact member names only.
        /// </summary>
        private static object? ReadId(Type type, string name) => Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null;

        /// <summary>
        /// Six digits are padded to full alpha: "#FF8000" becomes FF8000FF, split into colour
        /// FF8000 and alpha 255/255 = 1.
        /// </summary>
        private static Color? ReadColor(string text) =>
            text is ['#', .. { Length: 6 or 8 } digits]
                && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
                ? Color.Hex((int)(rgba >> 8)).Alpha((rgba & 0xFF) / 255f)
                : null;
    }
}
