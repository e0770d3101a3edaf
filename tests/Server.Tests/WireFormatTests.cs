/*
 * Checks that the records of the server's operations have JSON metadata compiled ahead, and that
 * their text equals what reflection produces, in writing and in reading. Records collects the
 * types from the fields of Operations, and Filler builds a sample of each by reflection. Each type
 * is tried twice, once filled and once with nulls where they are allowed.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brawlix.Server.Tests;

public class WireFormatTests
{
    // What the records were read and written with before they were compiled ahead: the texts must not change.
    static readonly JsonSerializerOptions ByReflection = new(WireJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Takes the type arguments of each public field, so a new operation declared as such a field
    /// is covered without a change here. Distinct drops types that several operations share.
    /// </summary>
    public static TheoryData<Type> Records =>
        [
            .. typeof(Operations)
                .GetFields()
                .SelectMany(operation => operation.FieldType.GenericTypeArguments)
                .Append(typeof(GetGameStatusResponse))
                .Distinct(),
        ];

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_operation_record_is_compiled_ahead_and_travels_as_before(Type record)
    {
        // Equal texts alone would not reveal metadata made by reflection, so the resolver that
        // supplied it is checked too.
        Assert.IsAssignableFrom<JsonSerializerContext>(WireJson.Options.GetTypeInfo(record).OriginatingResolver);
        foreach (var nulls in new[] { false, true })
        {
            // A new Filler starts counting from zero, so a failure repeats with the same values.
            var value = new Filler(nulls).Make(record, depth: 0);
            var before = JsonSerializer.Serialize(value, record, ByReflection);
            Assert.Equal(before, JsonSerializer.Serialize(value, record, WireJson.Options));
            // Reads with the compiled metadata and writes by reflection, so a member lost in
            // reading shows as a difference in text, without any need for the records to compare
            // equal.
            var read = JsonSerializer.Deserialize(before, record, WireJson.Options);
            Assert.Equal(before, JsonSerializer.Serialize(read, record, ByReflection));
        }
    }

    /// <summary>
    /// Makes a record with a distinct value in every member, nested records and lists of them included, or with every
    /// member that may be empty left so.
    /// </summary>
    sealed class Filler(bool nulls)
    {
        /// <summary>
        /// Rises with every Make, nested ones included, and supplies the values that tell members
        /// apart.
        /// </summary>
        int next;

        /// <summary>
        /// The order of the cases matters: simple types come before the general ones, and
        /// dictionaries before other generic collections, which they also are. Depth is 0 for the
        /// record under test, which is therefore built even in the pass with nulls.
        /// </summary>
        public object? Make(Type type, int depth)
        {
            next++;
            if (Nullable.GetUnderlyingType(type) is { } inner)
                return nulls ? null : Make(inner, depth);
            // The accented letter, the angle bracket and the quote are characters that JSON
            // encoders may escape differently, so a change of encoder shows in the text.
            if (type == typeof(string))
                return nulls && depth > 0 ? null : $"é<\"{next}";
            if (type == typeof(bool))
                return next % 2 == 0;
            // Wraps around the declared values: with three of them and next at 7, index 1 is
            // taken.
            if (type.IsEnum)
                return Enum.GetValues(type).GetValue(next % Enum.GetValues(type).Length);
            if (type == typeof(DateTime))
                return new DateTime(2027, 3, 10, 1, 2, next % 60, 40, DateTimeKind.Utc);
            if (type == typeof(TimeSpan))
                return TimeSpan.FromSeconds(next);
            // Floating types get a half, such as 7.5 where an int gets 7, so a lost fraction
            // shows. A value too large for a narrow type such as byte would throw.
            if (type.IsPrimitive || type == typeof(decimal))
                return Convert.ChangeType(next + (type == typeof(float) || type == typeof(double) ? 0.5 : 0), type);
            if (type == typeof(object))
                return nulls ? null : $"{next}";
            // Value types cannot be null, so they go on and are built even in this pass.
            if (nulls && depth > 0 && !type.IsValueType)
                return null;
            if (type.IsArray)
            {
                var items = ListOf(type.GetElementType()!, depth);
                var array = Array.CreateInstance(type.GetElementType()!, items.Count);
                items.CopyTo(array, 0);
                return array;
            }
            if (Dictionary(type) is { } entries)
                return entries;
            // Makes a List whatever the declared type is, so the member must be able to hold one.
            if (type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type))
                return ListOf(type.GenericTypeArguments[0], depth);
            return Record(type, depth);
        }

        /// <summary>
        /// Gives two elements down to depth 3 and none below, which ends types that contain lists
        /// of themselves.
        /// </summary>
        List<object?> Items(Type element, int depth) =>
            depth > 3 ? [] : [Make(element, depth + 1), Make(element, depth + 1)];

        IList ListOf(Type element, int depth)
        {
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
            foreach (var item in Items(element, depth))
                list.Add(item);
            return list;
        }

        /// <summary>
        /// Returns null for a type that cannot hold a Dictionary, which sends Make on to its next
        /// case.
        /// </summary>
        IDictionary? Dictionary(Type type)
        {
            if (!type.IsGenericType || type.GenericTypeArguments.Length != 2)
                return null;
            var kind = typeof(Dictionary<,>).MakeGenericType(type.GenericTypeArguments);
            if (!type.IsAssignableFrom(kind))
                return null;
            var entries = (IDictionary)Activator.CreateInstance(kind)!;
            // Keys are text, so the key type must accept a string. Both values are made before the
            // first key: with next at 4, ints 5 and 6 go under key6 and key7.
            foreach (var value in Items(type.GenericTypeArguments[1], 0))
                entries[$"key{next++}"] = value;
            return entries;
        }

        object Record(Type type, int depth)
        {
            // The longest public constructor is the one that takes a positional record's members.
            var made = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)!;
            var record = made.Invoke([
                .. made.GetParameters().Select(parameter => Make(parameter.ParameterType, depth + 1)),
            ]);
            // Init-only setters count as public here, so positional members are set a second time
            // and keep the later value.
            foreach (var property in type.GetProperties().Where(property => property.SetMethod is { IsPublic: true }))
                property.SetValue(record, Make(property.PropertyType, depth + 1));
            // Skips readonly, constant and static fields, which do not belong to the sample or
            // cannot be set.
            foreach (
                var field in type.GetFields().Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsStatic)
            )
                field.SetValue(record, Make(field.FieldType, depth + 1));
            return record;
        }
    }
}
