namespace Brawlix2;

/// <summary>Lobs a ball at the moment its move calls for it.</summary>
public sealed class VoidraCaster : ProjectileCaster
{
    bool isSpawnBall;

    public void ActivateEffect() => Spawn();

    public override void Spawn()
    {
        Fire();
        isSpawnBall = true;
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        isSpawnBall = false;
        while (!isSpawnBall && !playerControl.isSick)
            yield return Wait.NextFrame;
        result = isSpawnBall ? Result.Success : Result.Fail;
    }
}
