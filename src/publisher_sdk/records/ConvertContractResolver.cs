using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Pelmar;

/// <summary>The warehouse sorts by this field. Its key ends in "$".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PSortKeyAttribute : Attribute;

/// <summary>The warehouse distributes by this field. Its key ends in "$$".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PDistKeyAttribute : Attribute;

/// <summary>The warehouse both sorts and distributes by this field. Its key ends in "$$$".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PAllKeyAttribute : Attribute;

/// <summary>Writes a record as its public fields, its own before its base's, each key with the suffix of its marker.</summary>
public sealed class ConvertContractResolver(Type recordType) : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        objectType == recordType ? [.. Fields(objectType)] : base.GetSerializableMembers(objectType);

    // A record is written once. Reading its fields by reflection spares compiling a getter for each, which the frame that
    // sends the first record of a kind would wait for.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override string ResolvePropertyName(string fieldName) => fieldName + recordType.GetField(fieldName) switch
    {
        { } field when field.IsDefined(typeof(PSortKeyAttribute)) => "$",
        { } field when field.IsDefined(typeof(PDistKeyAttribute)) => "$$",
        { } field when field.IsDefined(typeof(PAllKeyAttribute)) => "$$$",
        _ => "",
    };

    static IEnumerable<FieldInfo> Fields(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .Concat(Fields(type.BaseType));
}
