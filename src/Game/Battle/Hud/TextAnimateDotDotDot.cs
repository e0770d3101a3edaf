namespace Brawlix.Battle;

/// <summary>Reveals the tail of a text one character at a time, over and over.</summary>
/// <remarks>No screen of ours places this; it is kept for texts that want a running ellipsis.</remarks>
public sealed class TextAnimateDotDotDot : Component
{
    public required Label label;

    /// <summary>How many characters always show.</summary>
    public int dotStartIndex;

    public float updateInterval = 0.1f;

    string originalText = "";
    int curIndex;

    protected override void OnStart()
    {
        originalText = label.Text;
        Show(dotStartIndex);
        CallEvery(
            updateInterval,
            () => Show(curIndex < originalText.Length ? curIndex + 1 : dotStartIndex),
            updateInterval
        );
    }

    void Show(int length)
    {
        curIndex = Math.Min(length, originalText.Length);
        label.Text = originalText[..curIndex].PadRight(originalText.Length);
    }
}
