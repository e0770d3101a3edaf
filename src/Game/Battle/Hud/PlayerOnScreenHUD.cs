namespace Brawlix.Battle;

/// <summary>A fighter's panel: its portrait, health, mana and lives.</summary>
public sealed class PlayerOnScreenHUD : Component
{
    /// <summary>The portrait lies on the panel's first child, which is its plate, and under all the others.</summary>
    const int PortraitLayer = 1;

    /// <summary>The texts of the counts of lives that matches give, written once, so that a knock-out writes none.</summary>
    static readonly string[] LifeTexts = [.. Enumerable.Range(0, 10).Select(LifeText)];

    /// <summary>Marks the place of the portrait.</summary>
    public required Widget dummyRect;

    public required Slider hpSlider;
    public required Picture fillImage;
    public required MpBar mpBar;
    public Label? TextName;
    public Label? textLife;

    public int life { get; private set; }
    public int team { get; private set; }

    public void LoadPotrait(string name, Template? inPotrait, int inTeam)
    {
        team = inTeam;
        if (inPotrait is null)
            return;
        var portrait = Pools.BattleObjects.Spawn(inPotrait, Object.Position, parent: Object).Get<Widget>();
        (portrait.AnchorMin, portrait.AnchorMax, portrait.Pivot) = (
            dummyRect.AnchorMin,
            dummyRect.AnchorMax,
            dummyRect.Pivot
        );
        (portrait.Size, portrait.Offset) = (dummyRect.Size, dummyRect.Offset);
        portrait.Object.SiblingIndex = PortraitLayer;
    }

    public void SetLife(int l)
    {
        if (textLife is null)
            return;
        life = l;
        textLife.RichText = l >= 0 && l < LifeTexts.Length ? LifeTexts[l] : LifeText(l);
    }

    static string LifeText(int lives) => $"<size=75%>x<size=100%>{lives}";
}
