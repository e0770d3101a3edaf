using Brawlix.Content.Fighters;

namespace Brawlix.Content.Moves;

/// <summary>Widens the attack box while its state lasts, for a blow that is larger than a fist.</summary>
sealed class WideReach(float behind, float ahead, float breadth) : FighterStateBehaviour
{
    // On every evaluation, because the state before this one narrows the box after this one was entered.
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var box = FighterOf(animator).attackBoxCollider;
        box.Size = FighterTemplates.ReachSize with { X = breadth, Z = behind + ahead };
        box.Center = FighterTemplates.ReachCenter with { Z = (ahead - behind) / 2 };
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        var box = FighterOf(animator).attackBoxCollider;
        (box.Size, box.Center) = (FighterTemplates.ReachSize, FighterTemplates.ReachCenter);
    }
}
