/*
 * Turns the stored play mode into teamPanel.teamFor when first enabled, and that value then steers
 * the rest. TeamReady raises the signal of the matching battle, and OnFrame uses it to decide
 * whether the sticker button may appear.
 */
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>Has the team scene build the team of the chosen play mode, and leads from it to that mode's battle.</summary>
public sealed class SetTeamSceneControl : Component
{
    public required TeamPanel teamPanel;
    public readonly Signal eventToArcade = new();
    public readonly Signal eventToPvp = new();
    public readonly Signal eventToArena = new();
    public required SceneObject stickerButton;
    public required SceneObject readyButton;

    bool wasEnabled;

    public void TeamReady()
    {
        switch (teamPanel.teamFor)
        {
            // Both leagues leave by the same signal, so a listener has to learn from elsewhere
            // which of them was chosen.
            case LeagueName.STANDARD or LeagueName.BRAWL:
                eventToPvp.Raise();
                break;
            case LeagueName.ARENA:
                eventToArena.Raise();
                break;
            case LeagueName.STORY:
                eventToArcade.Raise();
                break;
        }
    }

    protected override void OnEnable()
    {
        // Later enables stop here, so a changed preference is not read again and a sticker button
        // already shown stays shown.
        if (wasEnabled)
            return;
        wasEnabled = true;
        var mode = Preferences.Current.GetString(GlobalPlayerPrefKey.StrSelectPlayMode);
        stickerButton.Active = false;
        // With no mode stored, the empty string counts as STORY.
        switch (mode == "" ? "STORY" : mode)
        {
            case "BRAWL":
                teamPanel.teamFor = LeagueName.BRAWL;
                break;
            case "STANDARD":
                teamPanel.teamFor = LeagueName.STANDARD;
                break;
            case "STORY":
                teamPanel.teamFor = LeagueName.STORY;
                break;
            case "ARENA":
                teamPanel.teamFor = LeagueName.ARENA;
                break;
            default:
                // An unknown mode is only logged, and teamFor keeps the value it had.
                QZLog.LogError($"SetTeamSceneControl Unknow playMode {mode}");
                break;
        }
    }

    // Stickers are offered once a team is ready, in every mode but the arcade.
    protected override void OnFrame()
    {
        // Checked each frame, but it only ever turns the button on; once that is active the
        // condition fails and nothing more is set.
        if (readyButton.Active && !stickerButton.Active && teamPanel.teamFor != LeagueName.STORY)
            stickerButton.Active = true;
    }
}
