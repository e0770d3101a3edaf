using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brawlix.Engine.Widgets;

/// <summary>A character of a text, with the colour, the share of the text's size and the stroke that tags gave it.</summary>
readonly record struct Letter(Rune Character, Color? Color, float Scale, bool IsStruck = false);

/// <summary>Reads the tags <c>[color=]#RRGGBB[AA]</c>, <c>size=N[%]</c> and <c>s</c>, and their closing tags. Others stay text.</summary>
public static partial class Markup
{
    const char WordJoiner = '\u2060';

    /// <summary>Makes a text safe to put between tags: it shows as it is, whatever it holds.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{WordJoiner}");

    internal static List<Letter> Read(string text, bool readsTags, float size)
    {
        List<Letter> letters = new(text.Length);
        Stack<Color?> colors = new([null]);
        Stack<float> scales = new([1f]);
        var (position, isStruck) = (0, false);
        foreach (var tag in readsTags ? Tag().Matches(text).AsEnumerable() : [])
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["rgb"] is { Success: true } rgb)
                colors.Push(ColorOf(rgb.Value));
            else if (tag.Groups["size"] is { Success: true } number)
                scales.Push(int.Parse(number.Value) / (tag.Groups["percent"].Success ? 100 : size));
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
            else if (tag.Value == "</size>" && scales.Count > 1)
                scales.Pop();
            else if (tag.Value is "<s>" or "</s>")
                isStruck = tag.Value == "<s>";
        }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (var character in text.AsSpan(position..end).EnumerateRunes())
            {
                if (character.Value == '\n' || !(Rune.IsControl(character) || character.Value == WordJoiner))
                    letters.Add(new Letter(character, colors.Peek(), scales.Peek(), isStruck));
            }
            position = end;
        }
    }

    static Color ColorOf(string digits)
    {
        var rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.HexNumber);
        return Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);
    }

    [GeneratedRegex(
        "<(color=)?#(?<rgb>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|<size=(?<size>[0-9]{1,3})(?<percent>%)?>|</color>|</size>|</?s>"
    )]
    private static partial Regex Tag();
}
