/*
 * Converts template JSON into typed values and sets them on components through reflection. While a
 * template is parsed, its vectors and colours go straight to ReadVector3 and ReadColor; component
 * fields come later, when a component is created: FindMember finds the setter, then Convert
 * deserialises with Options, whose converters lead back to the same readers. Members that point
 * into the object tree skip Convert and are resolved by path once the whole tree is built. Setters
 * found by reflection are cached per component type under a lock.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Turns template JSON into field values: numbers, texts, enums, vectors, colours, lists, assets by path.</summary>
public static class TemplateValues
{
    /// <summary>
    /// The custom converters take precedence over the serializer's built-in handling. Number
    /// handling here lets a plain float field accept "5", but vectors and colours are read with
    /// GetSingle, which takes JSON numbers only.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter(), new Vector3Converter(), new QuaternionConverter(), new ColorConverter(), new AssetConverterFactory() },
    };

    /// <summary>
    /// Missing parts take the fill, so callers pass 0 for positions and 1 for scales: [2, 3] with
    /// fill 1 gives (2, 3, 1).
    /// </summary>
    public static Vector3 ReadVector3(JsonElement e, float fill)
    {
        var f = ReadFloats(e, 3, fill);
        return new Vector3(f[0], f[1], f[2]);
    }

    public static Color ReadColor(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            var s = e.GetString();
            return Color.TryParseHtml(s, out var c) ? c : throw new FormatException($"bad colour \"{s}\"");
        }
        // Fill 1 makes a colour without alpha opaque.
        var f = ReadFloats(e, 4, 1f);
        // [255, 128, 0] is read as bytes, [1, 0.5, 0] as fractions.
        if (f[0] > 1f || f[1] > 1f || f[2] > 1f)
        {
            // One channel above 1 switches all three to bytes: [255, 128, 0] becomes about (1,
            // 0.502, 0), while [1, 1, 1] stays white.
            for (int i = 0; i < 3; i++) f[i] /= 255f;
            // Alpha is judged by itself, so the filled-in 1 and a fraction survive beside byte
            // channels: [255, 0, 0, 0.5] keeps 0.5.
            if (f[3] > 1f) f[3] /= 255f;
        }
        return new Color(f[0], f[1], f[2], f[3]);
    }

    private static float[] ReadFloats(JsonElement e, int count, float fill)
    {
        // Starting from the fill means short arrays and absent properties need no further
        // handling.
        var r = Enumerable.Repeat(fill, count).ToArray();
        if (e.ValueKind == JsonValueKind.Array)
        {
            int i = 0;
            foreach (var x in e.EnumerateArray())
            {
                // Extra elements are ignored, not rejected.
                if (i >= count) break;
                r[i++] = x.GetSingle();
            }
            return r;
        }
        if (e.ValueKind == JsonValueKind.Object)
        {
            // These names bound count to 4 for the object form.
            string[] names = ["x", "y", "z", "w"];
            for (int i = 0; i < count; i++)
                if (e.TryGetProperty(names[i], out var v)) r[i] = v.GetSingle();
            return r;
        }
        // A bare number, string or null ends here. During parsing this rejects the whole template;
        // in a component field, only that field is skipped with a warning.
        throw new FormatException($"expected a list of numbers, found {e.ValueKind}");
    }

    /// <summary>A settable member of a component type, by the name a template uses.</summary>
    internal sealed record Member(string Name, Type Type, Action<object, object?> Set, bool IsReference);

    /// <summary>
    /// Guarded by gate, as is the filling of each inner map.
    /// </summary>
    private static readonly Dictionary<Type, Dictionary<string, Member>> memberCache = new();
    private static readonly Lock gate = new();

    /// <summary>Public fields, [TemplateField] fields and public settable properties declared below the engine's base classes.</summary>
    internal static Member? FindMember(Type type, string name)
    {
        lock (gate)
        {
            if (!memberCache.TryGetValue(type, out var map))
            {
                map = new Dictionary<string, Member>(StringComparer.Ordinal);
                // Walking from the derived type upwards with DeclaredOnly also reaches private
                // [TemplateField] fields of base classes, which reflection on the derived type
                // would not return. As TryAdd keeps the first entry, a derived member wins over a
                // base member of the same name.
                for (var t = type; t != null && t != typeof(Behaviour) && t != typeof(Component) && t != typeof(RoutineBehaviour); t = t.BaseType)
                {
                    const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                    foreach (var f in t.GetFields(flags))
                    {
                        // Readonly fields are left out even when marked [TemplateField].
                        if (f.IsInitOnly || (!f.IsPublic && f.GetCustomAttribute<TemplateField>() == null)) continue;
                        map.TryAdd(f.Name, new Member(f.Name, f.FieldType, f.SetValue, IsReferenceType(f.FieldType)));
                    }
                    foreach (var p in t.GetProperties(flags))
                    {
                        // The setter itself must be public; indexers are left out because they
                        // need an argument.
                        if (p.SetMethod is not { IsPublic: true } || p.GetIndexParameters().Length > 0) continue;
                        map.TryAdd(p.Name, new Member(p.Name, p.PropertyType, p.SetValue, IsReferenceType(p.PropertyType)));
                    }
                }
                memberCache[type] = map;
            }
            return map.GetValueOrDefault(name);
        }
    }

    // Members that point at an object of the tree being built ("firePoint": "Body/Muzzle").
    private static bool IsReferenceType(Type t) => t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);

    /// <summary>
    /// Exceptions pass to the caller, which reports the field and leaves it at its default.
    /// </summary>
    internal static object? Convert(JsonElement value, Type type) => value.Deserialize(type, Options);

    /// <summary>Resolves a reference written as a path from the template's root ("" or "." is the root itself).</summary>
    internal static object? ResolveReference(GameObject root, string path, Type type)
    {
        var t = path is "" or "." ? root.transform : root.transform.Find(path);
        if (t == null) return null;
        if (type == typeof(Transform)) return t;
        if (type == typeof(GameObject)) return t.gameObject;
        // Takes the first component assignable to the member's type, so a base class works too;
        // null if there is none, which the caller reports.
        return t.gameObject.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    private sealed class Vector2Converter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // ParseValue consumes the whole value, leaving the reader on its last token as the
            // serializer requires of a converter.
            var v = ReadVector3(JsonElement.ParseValue(ref reader), 0f);
            return new Vector2(v.X, v.Y);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
            => JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }

    private sealed class Vector3Converter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
            => ReadVector3(JsonElement.ParseValue(ref reader), 0f);

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
            => JsonSerializer.Serialize(writer, new[] { value.X, value.Y, value.Z }, options);
    }

    /// <summary>Rotations are written as Euler degrees [x, y, z], or as a raw quaternion [x, y, z, w].</summary>
    private sealed class QuaternionConverter : JsonConverter<Quaternion>
    {
        public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var e = JsonElement.ParseValue(ref reader);
            // Only a four-element array counts as a quaternion. An object goes to the Euler
            // branch, where its w is ignored.
            if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() == 4)
            {
                var f = e.EnumerateArray().Select(x => x.GetSingle()).ToArray();
                // Normalising allows values of any non-zero length: [0, 0, 0, 2] becomes the
                // identity rotation.
                return Quaternion.Normalize(new Quaternion(f[0], f[1], f[2], f[3]));
            }
            return MathUtil.FromEuler(ReadVector3(e, 0f));
        }

        /// <summary>
        /// Four values are written so that reading them back takes the raw quaternion branch, not
        /// the Euler one.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options)
            => JsonSerializer.Serialize(writer, new[] { value.X, value.Y, value.Z, value.W }, options);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
            => ReadColor(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
            => JsonSerializer.Serialize(writer, new[] { value.r, value.g, value.b, value.a }, options);
    }

    /// <summary>Clips, textures, templates and other loadable assets are written as their resource path.</summary>
    private sealed class AssetConverterFactory : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => AssetStore.HasLoader(typeToConvert);

        /// <summary>
        /// The class constraint on AssetConverter makes MakeGenericType throw for a value type, so
        /// loaders must be for classes.
        /// </summary>
        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
            => (JsonConverter)Activator.CreateInstance(typeof(AssetConverter<>).MakeGenericType(typeToConvert))!;
    }

    private sealed class AssetConverter<T> : JsonConverter<T> where T : class
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            var path = reader.GetString() ?? "";
            var asset = AssetStore.Load<T>(path);
            // A missing asset is logged and yields null instead of failing the surrounding value.
            if (asset == null) Log.Warning($"@ObjectTemplate no {typeof(T).Name} at \"{path}\"");
            return asset;
        }

        /// <summary>
        /// The path is not written, so an asset does not survive serialising and reading back.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNullValue();
    }
}
