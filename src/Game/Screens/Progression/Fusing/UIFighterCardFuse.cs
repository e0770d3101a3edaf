namespace Brawlix.Screens;

/// <summary>The stage of a fuse: the anchors of the tiles that go in and of the one that comes out.</summary>
public class UIFighterCardFuse : Component
{
    public required Button ButtonSkip;
    public required Button ButtonLeave;

    /// <summary>What holds the tiles' places until the real ones are known.</summary>
    public required List<SceneObject> DummyCards;
    public required List<SceneObject> CardContainer;
    public required SceneObject CardResultContainer;
    public required Timeline Playable;

    /// <summary>Says what has been gained.</summary>
    public required Label TextOutcome;
}
