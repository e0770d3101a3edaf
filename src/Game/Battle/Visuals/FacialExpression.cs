namespace Brawlix.Battle;

/// <summary>A face whose expressions each have a weight from 0 to 100.</summary>
public interface IExpressiveFace
{
    void SetExpressionWeight(int index, float weight);
}

/// <summary>Makes a face show pain as far as a curve of its animator says.</summary>
public sealed class FacialExpression : Component
{
    public const float FullWeight = 100;

    public required IExpressiveFace skinedMesh;
    public int hurtIndex;
    public string curveName = "";

    Animator? animator;

    protected override void OnFrame()
    {
        // A menu may hand the model over to another animator.
        if (!animator.Exists())
            animator = Object.FindAbove<Animator>();
        skinedMesh.SetExpressionWeight(hurtIndex, (animator?.GetFloat(curveName) ?? 0) * FullWeight);
    }
}
