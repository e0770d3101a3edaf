/*
 * Fills one scoreboard row from a finished fighter's figures; SetItem overwrites every field on
 * each call, so a row can be filled again without clearing it.
 */
using System.Globalization;

namespace Brawlix.Legacy;

/// <summary>One fighter's row of the scoreboard.</summary>
public sealed class DeathMatchResultItem : Component
{
    public required Picture potrait;
    public required Label textPlayerName;
    public required Label textKill;
    public required Label textDead;
    public required Label textDamage;
    public required Label textStatus;

    public void SetItem(Sprite? portrait, string playerName, int kill, int dead, float damage, bool isWin)
    {
        potrait.Sprite = portrait;
        textPlayerName.Text = playerName;
        textKill.Text = kill.ToString(CultureInfo.InvariantCulture);
        textDead.Text = dead.ToString(CultureInfo.InvariantCulture);
        // Shows whole damage with grouped thousands, whatever the device's language: 1234.6
        // becomes "1,235".
        textDamage.Text = damage.ToString("N0", CultureInfo.InvariantCulture);
        textStatus.Text = isWin ? "Win" : "Lose";
    }
}
