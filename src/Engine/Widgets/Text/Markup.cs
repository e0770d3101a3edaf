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

    // Kept for the thread, as every text read would otherwise make two stacks.
    [ThreadStatic]
    static (Stack<Color?> Colors, Stack<float> Scales)? open;

    /// <summary>Reads the letters of a text into a list, in place of what it held.</summary>
    internal static void Read(string text, bool readsTags, float size, List<Letter> letters)
    {
        var tagged = 0;
        foreach (var tag in Tag().EnumerateMatches(readsTags ? text : ""))
            tagged += tag.Length;
        letters.Clear();
        letters.EnsureCapacity(text.Length - tagged);
        var (colors, scales) = open ??= ([], []);
        (colors, scales) = (Reset(colors, null), Reset(scales, 1f));
        var (position, isStruck) = (0, false);
        // Matches by value, whose tag is read from the text again, since a match with its groups is made anew each time.
        foreach (var tag in Tag().EnumerateMatches(readsTags ? text : ""))
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            var value = text.AsSpan(tag.Index, tag.Length);
            if (value is "</color>")
            {
                if (colors.Count > 1)
                    colors.Pop();
            }
            else if (value is "</size>")
            {
                if (scales.Count > 1)
                    scales.Pop();
            }
            else if (value is "<s>" or "</s>")
            {
                isStruck = value is "<s>";
            }
            else if (value.StartsWith("<size="))
            {
                var number = value["<size=".Length..^1];
                scales.Push(number.EndsWith('%') ? int.Parse(number[..^1]) / 100f : int.Parse(number) / size);
            }
            else
            {
                colors.Push(ColorOf(value[(value.IndexOf('#') + 1)..^1]));
            }
        }
        AddUpTo(text.Length);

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

    static Stack<T> Reset<T>(Stack<T> stack, T bottom)
    {
        stack.Clear();
        stack.Push(bottom);
        return stack;
    }

    /// <summary>Six hexadecimal digits of red, green and blue, and two of alpha if it is not opaque.</summary>
    static Color ColorOf(ReadOnlySpan<char> digits)
    {
        var rgba = uint.Parse(digits, NumberStyles.HexNumber);
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        return Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);
    }

    [GeneratedRegex(
        "<(color=)?#(?<rgb>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|<size=(?<size>[0-9]{1,3})(?<percent>%)?>|</color>|</size>|</?s>"
    )]
    private static partial Regex Tag();
}
