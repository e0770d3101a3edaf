using System.Collections;

namespace Brawlix2;

/// <summary>One of a fighter's two skills. The animator plays the move; the caster follows it and adds the effects.</summary>
public abstract class SkillCaster : Component
{
    /// <summary>More casts than a crowded battle has going at once.</summary>
    const int RunningRoom = 32;

    static readonly WorldLocal<List<SceneObject>> Running = new(() => new(RunningRoom));

    public readonly Signal eventSkillStart = new();

    /// <summary>Raised once for every cast, whether it succeeds, fails or is stopped.</summary>
    public readonly Signal eventSkillEnd = new();

    public required PlayerControl playerControl;

    /// <summary>The number by which the animator is asked for the skill's move.</summary>
    public int skillId;

    /// <summary>The ids of the skill's animator states, the final one last. Hits dealt in them are the skill's.</summary>
    public List<int> listStateId = [];

    public float mpUse = 1;

    /// <summary>The skill's power: its damage, healing or whatever else it is measured in.</summary>
    public float skillDamage = 1;

    public Result result;

    Routine? ctCastSkill;
    Cast cast;
    Steps steps;

    // Made with the skill, and taken again at each cast that does not overlap the last.
    protected SkillCaster() => (cast, steps) = (new Cast(this), new Steps(this));

    public enum Result
    {
        IDLE = 0,
        Running = 1,
        Success = 2,
        Fail = 3,
    }

    /// <summary>The caster's object, once for each cast in progress.</summary>
    public static List<SceneObject> listRunningSkill => Running.Value;

    public int finalStateId { get; private set; }

    /// <summary>Whether the animator is in one of the skill's states.</summary>
    public bool IsInOwnMove => listStateId.Contains(StateId);

    protected virtual bool HasFailed => playerControl.isSick;

    protected int StateId => playerControl.animator.GetInt(AnimParams.StateId);

    protected float NormalizedTime => playerControl.animator.GetFloat(AnimParams.NormalizedTime);

    protected float SpecialDoDamage => playerControl.animator.GetFloat(AnimParams.SpecialDoDamage);

    /// <summary>Whether the move is at a moment where it strikes or lets its projectile go.</summary>
    protected bool IsAtSpecialMoment => SpecialDoDamage >= 1;

    /// <summary>Whether the request for the move is still on its way to the animator, or through it.</summary>
    bool IsMoveAwaited =>
        playerControl.isSpecial
        || playerControl.animator.GetBool(AnimParams.IsSpecial)
        || playerControl.animator.Next is not null;

    /// <summary>Starts a cast. Mana and the fighter's state are the caller's to check.</summary>
    public void CastSkill()
    {
        result = Result.Running;
        listRunningSkill.Add(Object);
        // The last cast's steps are taken again, unless that cast is still going.
        if (ctCastSkill is { IsRunning: true })
            cast = new Cast(this);
        ctCastSkill = StartRoutine(cast.Of(CastingSkill()));
        eventSkillStart.Raise();
    }

    /// <summary>Cuts the cast short, which counts as a success.</summary>
    public void StopSkill()
    {
        if (ctCastSkill is not null)
        {
            ctCastSkill.Value.Stop();
            FinishCast();
        }
        result = Result.Success;
    }

    /// <summary>Lets the skill rewrite a hit that the fighter deals in one of the skill's states.</summary>
    public virtual void OverrideTakeDamage(
        ref float damage,
        ref Vector3 damageForce,
        ref int hitDirVal,
        ref int downTypeVal,
        ref DamageFrom damageFrom,
        int animationStateId,
        ref bool guardBreakAttack
    ) { }

    /// <summary>The steps of one cast. They must set <see cref="result"/> and end by themselves.</summary>
    protected abstract IEnumerator<Wait> CastingSkill();

    /// <summary>Cleans up after every cast.</summary>
    protected abstract void OnSkillEnd();

    /// <summary>The steps that most casts share: follow the move until its end state has played far enough.</summary>
    /// <param name="eachFrame">Runs on each frame on which the fighter is fit to go on.</param>
    protected IEnumerator<Wait> FollowMove(int endStateId, float endsAfter, Action? eachFrame = null) =>
        NextSteps().Following(endStateId, endsAfter, eachFrame);

    /// <summary>The steps of a cast with an end test of its own: one a frame, until one says that the cast is done.</summary>
    protected IEnumerator<Wait> StepUntil(Func<bool> step) => NextSteps().Until(step);

    /// <summary>Whether the animator is in a state, and past a normalised time of it.</summary>
    protected bool HasPlayed(int stateId, float past) => StateId == stateId && NormalizedTime > past;

    protected override void OnCreate()
    {
        finalStateId = listStateId.LastOrDefault();
        // Made while the battle loads, rather than at its first cast.
        _ = listRunningSkill;
    }

    // A battle may be left in mid-cast, and the list outlives it.
    protected override void OnDestroy() => listRunningSkill.Remove(Object);

    void FinishCast()
    {
        OnSkillEnd();
        eventSkillEnd.Raise();
        listRunningSkill.Remove(Object);
    }

    // As with the cast, the last cast's steps are taken again, unless that cast is still going.
    Steps NextSteps() => ctCastSkill is { IsRunning: true } ? steps = new Steps(this) : steps;

    /// <summary>The steps that most casts take: one a frame, until the end test says that the cast is done.</summary>
    sealed class Steps(SkillCaster caster) : IEnumerator<Wait>
    {
        Func<bool>? endTest;
        Action? eachFrame;
        int endStateId;
        float endsAfter;
        Stage stage;

        enum Stage
        {
            Begun,
            Stale,
            Stepping,
            Over,
        }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Steps Until(Func<bool> test)
        {
            (endTest, eachFrame, stage) = (test, null, Stage.Begun);
            return this;
        }

        public Steps Following(int endState, float after, Action? frame)
        {
            (endTest, endStateId, endsAfter, eachFrame, stage) = (null, endState, after, frame, Stage.Begun);
            return this;
        }

        public bool MoveNext()
        {
            // Cast again in mid-move, the animator shows the old move a little longer, whose end is not this cast's.
            if (stage is Stage.Begun or Stage.Stale)
            {
                var isStale = stage == Stage.Begun ? caster.IsInOwnMove : caster.IsMoveAwaited;
                if (isStale && !caster.HasFailed)
                    return Yield(Stage.Stale);
                stage = Stage.Stepping;
            }
            if (stage == Stage.Over)
                return false;
            if (caster.HasFailed)
                return End(Result.Fail);
            return IsDone() ? End(Result.Success) : Yield(Stage.Stepping);
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }

        bool IsDone()
        {
            if (endTest is not null)
                return endTest();
            eachFrame?.Invoke();
            return caster.HasPlayed(endStateId, endsAfter);
        }

        bool Yield(Stage next)
        {
            (stage, Current) = (next, Wait.NextFrame);
            return true;
        }

        bool End(Result result)
        {
            (stage, caster.result) = (Stage.Over, result);
            return false;
        }
    }

    /// <summary>The steps of one cast and then its end, which however they end is in the tick in which they do.</summary>
    sealed class Cast(SkillCaster caster) : IEnumerator<Wait>
    {
        IEnumerator<Wait> steps = null!;

        public Wait Current => steps.Current;

        object IEnumerator.Current => Current;

        public Cast Of(IEnumerator<Wait> castSteps)
        {
            steps = castSteps;
            return this;
        }

        public bool MoveNext()
        {
            try
            {
                if (steps.MoveNext())
                    return true;
            }
            catch
            {
                caster.FinishCast();
                throw;
            }
            caster.FinishCast();
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => steps.Dispose();
    }
}
