namespace Brawlix.Screens;

/// <summary>The three shards that a promotion takes, and the way to merge lesser ones.</summary>
public sealed class UIFighterPromote : UIFighterPromoteBackup
{
    public required Button ButtonMergeShard;
    public required SceneObject NotifyMerge;
}

/// <summary>The promotion popup without the way to merge shards.</summary>
public class UIFighterPromoteBackup : UIRecipe
{
    public required Button ButtonPromote;
}
