namespace Brawlix2;

/// <summary>Makes a scene object a fighter.</summary>
/// <remarks>
/// Verbs only raise requests. Each frame writes the requests into the animator, the animator picks the state, and
/// the animation step reads that state and its curves back to move the fighter and deal its hits.
/// </remarks>
public sealed partial class PlayerControl : Component
{
    const string HipBone = "Hips";
    const float MaxTurnRate = 20;
    const float AttackBoxGrowth = 1.1f;

    /// <summary>More fighters than a battle holds with its extras, for the lists of fighters to be sized once.</summary>
    public const int MostInBattle = 16;

    static readonly WorldLocal<List<PlayerControl>> Registry = new(() => new(MostInBattle));

    public readonly LocalClockTimeLine time = new();

    /// <summary>The skills in slot order.</summary>
    public readonly List<SkillCaster> slotSkill = [];

    public required BoxCollider attackBoxCollider;

    /// <summary>Whether the fighter is seen side-on and only ever faces left or right.</summary>
    public bool is2DControl;

    public bool canControl = true;

    public CharacterAttributeModel _baseStat;
    public CharacterAttributeModel _finalStat;

    PickupController pickupController = null!;
    ManaController mana = null!;

    /// <summary>Every fighter that is not destroyed, in the order in which they were first enabled.</summary>
    public static List<PlayerControl> listAllPlayer => Registry.Value;

    public ref CharacterAttributeModel BaseStat => ref _baseStat;
    public ref CharacterAttributeModel FinalStat => ref _finalStat;

    public HitAbleObject _hitObject { get; private set; } = null!;
    public Animator animator { get; private set; } = null!;
    public CapsuleCollider capsuleCollider { get; private set; } = null!;

    /// <summary>The capsule's radius as the world sees it: it shrinks and grows back with the fighter.</summary>
    float CapsuleRadius => capsuleCollider.Radius * Object.LocalScale.X;

    /// <summary>The capsule's height as the world sees it.</summary>
    float CapsuleHeight => capsuleCollider.Height * Object.LocalScale.Y;

    public ColliderCheckHit attackCheckHit { get; private set; } = null!;
    public SceneObject playerHip { get; private set; } = null!;
    public SceneObject? mainCamera { get; private set; }
    public SceneObject myTransform => Object;
    public Body myRigidBody => field ??= Get<Body>();

    /// <summary>What the fighter holds in its hands.</summary>
    public SceneObject? CarriedObject => pickupController.pickObject?.Object;

    public bool IsDie => _hitObject.isDie;

    /// <summary>Whether the fighter is in the arena, alive and under control.</summary>
    public bool IsActivePlayer => canControl && !IsDie && Object.IsActiveInScene;

    public static void AddPlayer(PlayerControl p)
    {
        if (!listAllPlayer.Contains(p))
            listAllPlayer.Add(p);
    }

    /// <summary>The fighters that are in the arena, alive and under control.</summary>
    public static List<PlayerControl> ListActivePlayer() =>
        listAllPlayer.FindAll(static fighter => fighter.IsActivePlayer);

    /// <summary>The fighters that are fit to act.</summary>
    public static List<PlayerControl> ListOKPlayer() => listAllPlayer.FindAll(static fighter => !fighter.isSick);

    public bool IsSameTeam(PlayerControl p) => _hitObject.IsSameTeam(p._hitObject);

    public Vector3 Center() => Object.Position + capsuleCollider.Center;

    protected override void OnCreate()
    {
        _hitObject = Get<HitAbleObject>();
        if (_hitObject.isAutoAddDamageForce)
        {
            Log.Error($"Player can't use autoAddDamageForce {Object.Name}");
            _hitObject.isAutoAddDamageForce = false;
        }
        _hitObject.EventBeforeTakeDamage.Add(PreTakeDamage);
        _hitObject.EventTakeDamage.Add(TakeDamage);

        myRigidBody.MaxAngularSpeed = MaxTurnRate;
        animator = Object.FindBelow<BaseOnAnimateMove>()!.Get<Animator>();
        capsuleCollider = Get<CapsuleCollider>();
        pickupController = Get<PickupController>();
        mana = Get<ManaController>();
        curGuard = MaxGuard;
        AlignStickWithCamera();
        PrepareAttackBox();

        // The spot on the floor below a fighter is its shadow: unlike a cast one it shows where a jump will land.
        foreach (var skin in animator.Object.FindAllBelow<SkinnedVisual>())
            skin.Material = skin.Material with { CastsShadow = false, TakesShadow = false };
    }

    protected override void OnEnable()
    {
        playerHip = animator.FindBone(HipBone) ?? Object;
        // Beside its bones, every other fighter may hang a mark on it at once.
        playerHip.MakeRoomForChildren(2 * MostInBattle);
        AddPlayer(this);
    }

    protected override void OnStart() => Object.LocalScale = originalScale;

    protected override void OnDestroy() => listAllPlayer.Remove(this);

    void AlignStickWithCamera()
    {
        mainCamera = SceneList.Current.FindObject(static candidate => candidate.Tag == Tags.MainCamera);
        var heading = Quaternion.Yaw(mainCamera?.Root.Rotation.Heading ?? 0);
        screenMovementForward = heading * Vector3.Forward;
        screenMovementRight = heading * Vector3.Right;
    }

    void PrepareAttackBox()
    {
        var box = attackBoxCollider.Object;
        box.Layer = Layers.OnlyPlayerSensor;
        box.LocalScale *= AttackBoxGrowth;
        (box.Find<Body>() ?? box.Add<Body>()).IsKinematic = true;
        attackCheckHit = box.Find<ColliderCheckHit>() ?? box.Add<ColliderCheckHit>();
        capsuleCollider.Ignore(attackBoxCollider);
    }
}

/// <summary>An event that carries a fighter.</summary>
public sealed class PlayerControlEvent : Signal<PlayerControl>;
