namespace Brawlix.Engine.Animation;

/// <summary>Code that an animator state carries. A state is entered before the one it replaces is left.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state) { }

    /// <summary>On every evaluation in the state, the first one too, after the curves were written.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state) { }

    /// <summary>When the state is left, or the animator stops running in it.</summary>
    public virtual void OnExit(Animator animator, StateInfo state) { }
}
