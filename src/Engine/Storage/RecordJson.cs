using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavrin.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields and <see cref="StoredAttribute"/> fields under their own names (never
/// properties, nor fields marked <c>[JsonIgnore]</c>), enums as numbers, vectors as <c>{"x":..,"y":..}</c>.
/// A member that the text lacks, or gives as null, keeps the record's value. Faulty text raises <see cref="JsonException"/>.
/// </summary>
public static class RecordJson
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text is null.");

    private static void UseFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        info.Properties.Clear();
        bool isGeometry = info.Type.Namespace == typeof(Vector3).Namespace || info.Type.Namespace == typeof(Color).Namespace;
        foreach (var field in FieldsOf(info.Type).Where(IsKept))
        {
            var member = info.CreateJsonPropertyInfo(field.FieldType, isGeometry ? field.Name.ToLowerInvariant() : field.Name);
            member.Get = field.GetValue;
            member.Set = (record, value) => field.SetValue(record, value ?? field.GetValue(record));
            info.Properties.Add(member);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields));

    private static bool IsKept(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(JsonIgnoreAttribute)) : field.IsDefined(typeof(StoredAttribute));
}
