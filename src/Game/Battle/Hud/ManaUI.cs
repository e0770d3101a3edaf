using System.Globalization;

namespace Brawlix.Battle;

/// <summary>Shows a fighter's mana as a text.</summary>
/// <remarks>No screen of ours places this; it is kept for panels that want mana as a number.</remarks>
public sealed class ManaUI : Component
{
    public required Label text;
    public ManaController? manaController;

    (int Current, float Max)? shown;

    protected override void OnFrame()
    {
        if (manaController is not { } mana || shown == ((int)mana.CurMp, mana.MaxMp))
            return;
        shown = ((int)mana.CurMp, mana.MaxMp);
        text.Text = string.Create(CultureInfo.InvariantCulture, $"Mp {(int)mana.CurMp}/{mana.MaxMp:N0}");
    }
}
