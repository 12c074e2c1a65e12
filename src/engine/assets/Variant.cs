using System.Collections.Immutable;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Brimlow.Engine;

/// <summary>One value from each axis of a family, with the variables that come with those values.</summary>
sealed partial class Variant(ImmutableDictionary<string, string> values)
{
    /// <summary>An axis is a list of values, an object of values with their variables, or the path of either.</summary>
    public static IEnumerable<Variant> Combine(IEnumerable<JProperty> axes, ContentIndex content)
    {
        List<ImmutableDictionary<string, string>> combinations = [[]];
        foreach (var axis in axes)
        {
            var choices = Choices(axis.Value, content).ToList();
            combinations =
            [
                .. from others in combinations
                   from choice in choices
                   select others.SetItem(axis.Name, choice.Value).SetItems(choice.Variables),
            ];
        }

        return combinations.Select(combination => new Variant(combination));
    }

    /// <summary>Replaces each known {placeholder}, also within the replacements.</summary>
    public string Fill(string text) => FillOnce(FillOnce(text));

    string FillOnce(string text) =>
        Placeholder().Replace(text, match => values.GetValueOrDefault(match.Groups[1].Value, match.Value));

    static IEnumerable<Choice> Choices(JToken axis, ContentIndex content) => axis switch
    {
        JArray list => list.Select(value => new Choice((string)value!, [])),
        JObject map =>
            map.Properties().Select(value => new Choice(value.Name, value.Value.ToObject<Dictionary<string, string>>()!)),
        _ => Choices(JToken.Parse(ReadShared((string)axis!, content)), content),
    };

    static string ReadShared(string path, ContentIndex content) =>
        content.Find(path + ".json")?.ReadText() ?? throw new ResourceException($"The resource {path} is missing.");

    [GeneratedRegex(@"\{([\w-]+)\}")]
    private static partial Regex Placeholder();

    sealed record Choice(string Value, Dictionary<string, string> Variables);
}
