using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>Everything that is drawn over a battle, built into the current scene and wired to its match.</summary>
public sealed class BattleHud
{
    /// <summary>From the edges of the screen to the HUD.</summary>
    public const float Margin = 16;

    // Below the menus, whose curtain and popups must cover a battle.
    const int LowestOrder = -4;

    public BattleHud(BaseGameLogic match)
    {
        var fade = new PadFade();
        Overhead = Canvas(
                LowestOrder,
                Group().As(out match.PanelOnScreenHUD).Carrying(new NameTagLayout(match, fade)),
                OverheadMarks.GrabHint(out var grabHint)
            )
            .Untouchable();
        Status = Canvas(LowestOrder + 1, PanelStrip.Build(out var strip)).Untouchable();
        Controls = Canvas(LowestOrder + 2, ControlPad.Build(match).Carrying(fade));
        Overlay = Canvas(LowestOrder + 3);

        match.panelHolder = strip.left.Get<Widget>();
        match.masterPlayerHUD = FighterPanel.Template;
        match.playerNameHud = OverheadMarks.NameTag;
        match.guardUITemplate = OverheadMarks.GuardMeter;
        match.ListInputCanvas.Add(Controls);
        match.eventPlayerCreated.Add(
            (entry, fighter) =>
            {
                strip.SetLeftRight();
                match.dictPlayerHud[fighter].Get<FighterPanel>().Present(match, entry, fighter);

                // A tick later, when the whole roster is there and the player's side is known.
                match.CallAfter(0, () => Status.With(OverheadMarks.EdgeMarker(match, entry, fighter)));
                if (fighter == match.LocalPlayerControl)
                    grabHint.pickupController = fighter.Get<PickupController>();
            }
        );
    }

    /// <summary>What follows fighters and props about the screen.</summary>
    public Canvas Overhead { get; }

    /// <summary>The fighters' panels, and what a mode shows beside them.</summary>
    public Canvas Status { get; }

    /// <summary>The stick and the buttons; each button's object is named after its control.</summary>
    public Canvas Controls { get; }

    /// <summary>Banners and dialogs.</summary>
    public Canvas Overlay { get; }

    /// <summary>The colour in which the player sees a fighter.</summary>
    internal static Color ColorOf(BaseGameLogic match, PlayerControl fighter) =>
        match.RelationOf(fighter) switch
        {
            TeamGroup.Self => Palette.Me,
            TeamGroup.Ally => Palette.Ally,
            _ => Palette.Enemy,
        };
}
