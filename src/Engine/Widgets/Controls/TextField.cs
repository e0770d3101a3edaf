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

    public static void DropFocus() => Focus.Value = null;

    public void TakeFocus() => Focus.Value = this;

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
            Text += character;
        }
    }
}
