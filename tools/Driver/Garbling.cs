/*
 * Damages a JSON text by the caller's random draws, so a source with the same seed repeats the
 * same damage: Spoil picks one value from those that Below lists, and Falsified swaps it for one
 * of the same kind.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brawlix.Driver;

/// <summary>Spoils an answer in the ways that a faulty server or line might.</summary>
static class Garbling
{
    /// <summary>Cuts the JSON short, or drops, empties or falsifies one value anywhere in it.</summary>
    public static string Spoil(string json, Random random)
    {
        var root = JsonNode.Parse(json);
        var values = Below(root).ToList();
        // The cut keeps 0 to Length - 1 characters, so at least the last is lost. Text with no
        // values under its root, such as {}, is always cut.
        if (values.Count == 0 || random.Next(6) == 0)
            return json[..random.Next(json.Length)];

        var victim = values[random.Next(values.Count)];
        if (victim.Parent is JsonObject record && random.Next(4) == 0)
            record.Remove(victim.GetPropertyName());
        else
            victim.ReplaceWith(random.Next(3) == 0 ? null : Falsified(victim, random));
        return root!.ToJsonString();
    }

    /// <summary>
    /// True and false trade places; a number may draw the value it already had.
    /// </summary>
    static JsonNode Falsified(JsonNode value, Random random) =>
        value.GetValueKind() switch
        {
            JsonValueKind.Object => new JsonObject(),
            JsonValueKind.Array => new JsonArray(),
            JsonValueKind.String => random.Next(2) == 0 ? "" : "garbled",
            JsonValueKind.Number => random.GetItems<int>([-1, 0, 9999], 1)[0],
            var kind => kind == JsonValueKind.False,
        };

    /// <summary>
    /// Leaves out the root and JSON nulls, so a victim always has a parent.
    /// </summary>
    static IEnumerable<JsonNode> Below(JsonNode? node)
    {
        var children = node is JsonObject record ? record.Select(member => member.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }
}
