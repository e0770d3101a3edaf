namespace Brawlix.Battle;

/// <summary>Keeps its object in the middle of the tagged fighters that live and can move.</summary>
/// <remarks>No stage of ours places this; it is kept for rigs that follow the middle of the fight.</remarks>
public sealed class CenterOfPlayers : Component
{
    public readonly List<PlayerControl> listPlayer = [];

    public string playerTag = "";

    protected override void OnStart() => StartRoutine(ListFighters());

    protected override void OnFrame()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var fighter in listPlayer)
        {
            if (fighter is { canControl: true, IsDie: false })
                (sum, count) = (sum + WorldBend.Bent(fighter.Object.Position), count + 1);
        }
        if (count > 0)
            Object.Position = sum / count;
    }

    IEnumerator<Wait> ListFighters()
    {
        yield return Wait.NextFrame;
        listPlayer.AddRange(
            SceneList.Current.FindAll<PlayerControl>().Where(fighter => fighter.Object.Tag == playerTag)
        );
    }
}
