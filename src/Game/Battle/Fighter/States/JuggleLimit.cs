namespace Brawlix.Battle;

/// <summary>Counts what a fighter has taken since it last stood, and shields one that has been kept in the air too long.</summary>
/// <remarks>An uppercut is over before its victim has landed, so without a limit one could follow another for ever.</remarks>
public sealed class JuggleLimit(int strain) : FighterStateBehaviour
{
    const string Strain = "JuggleStrain";
    const int MostStrain = 12;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        animator.SetInt(Strain, animator.GetInt(Strain) + strain);
        if (animator.GetInt(Strain) >= MostStrain)
            FighterOf(animator).DoGodMode();
    }

    /// <summary>Marks the state in which a fighter stands again.</summary>
    public sealed class Reset : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => animator.SetInt(Strain, 0);
    }
}
