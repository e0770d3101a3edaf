using System.Text;

namespace Brawlix.Engine.Widgets;

/// <summary>A line of text that the player types after clicking it.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 1;

    static readonly WorldLocal<TextField?> Focus = new(() => null);

    /// <summary>The field that takes what is typed.</summary>
    public static TextField? Focused => Focus.Value is { IsOperable: true } focused ? focused : null;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised with the text when the field stops taking what is typed, as when the player presses elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>
    /// Given the text, the place of a typed character and the character, what to insert there; the zero character
    /// refuses it. Only characters of one UTF-16 unit are asked about.
    /// </summary>
    public Func<string, int, char, char>? Validate { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/>, as typing does.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    } = "";

    /// <summary>The longest text that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    public Label? Display { get; set; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public Widget? Placeholder { get; set; }

    /// <summary>Blinks while the field is being typed in.</summary>
    public Widget? Caret { get; set; }

    protected override float Swell => 1;

    public static void DropFocus() => MoveFocus(null);

    public void TakeFocus() => MoveFocus(this);

    static void MoveFocus(TextField? next)
    {
        var last = Focus.Value;
        Focus.Value = next;
        if (last is not null && last != next)
            last.EditEnded.Raise(last.Text);
    }

    internal override void OnHold(Vector2 pointer) => TakeFocus();

    protected override void OnFrame()
    {
        if (Focused != this)
            return;
        foreach (var character in Devices.Current.TypedText.EnumerateRunes())
            Type(character);
        if (Devices.Current.WasPressed(Key.Enter))
            Submitted.Raise(Text);
    }

    protected override void OnAfterFrame()
    {
        Display?.Text = Text;
        Placeholder?.Enabled = Text == "" && Focused != this;
        Caret?.Enabled = Focused == this && Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6f;
    }

    protected override void OnDisable()
    {
        if (Focus.Value == this)
            DropFocus();
    }

    void Type(Rune character)
    {
        if (character.Value == '\b')
        {
            Rune.DecodeLastFromUtf16(Text, out _, out var length);
            Text = Text[..^length];
        }
        else if (!Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
        {
            if (character.IsBmp && Validate?.Invoke(Text, Text.Length, (char)character.Value) is { } kept)
                character = char.IsSurrogate(kept) ? default : new Rune(kept);
            if (character.Value != 0)
                Text += character;
        }
    }
}
