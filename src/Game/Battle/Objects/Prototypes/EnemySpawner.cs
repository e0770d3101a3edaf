namespace Brawlix.Battle;

/// <summary>Brings in a list of enemies one by one and reports when all of them are dead.</summary>
/// <remarks>No stage of ours places this; it is kept for stages that want enemies brought in one by one.</remarks>
public sealed class EnemySpawner : Component
{
    public required List<Template> listEnemyTemplate;
    public required List<SceneObject> listSpawnPos;
    public float SpawnDelay = 0.2f;
    public bool spawnOnStart;
    public readonly Signal eventAllEnemyDie = new();

    public bool isAllEnemyDie;
    public readonly List<PlayerControl> listSpawnEnemy = [];

    public void StartSpawn() => StartRoutine(SpawnInTurn());

    protected override void OnStart()
    {
        if (spawnOnStart)
            StartSpawn();
    }

    protected override void OnFrame()
    {
        if (
            isAllEnemyDie
            || listSpawnEnemy.Count != listEnemyTemplate.Count
            || !listSpawnEnemy.TrueForAll(static enemy => enemy.IsDie)
        )
            return;
        isAllEnemyDie = true;
        eventAllEnemyDie.Raise();
    }

    IEnumerator<Wait> SpawnInTurn()
    {
        listSpawnEnemy.Clear();
        foreach (var template in listEnemyTemplate)
        {
            var place = QzUtilRand.TakeRandom1(listSpawnPos);
            listSpawnEnemy.Add(Pools.BattleObjects.Spawn(template, place.Position).Get<PlayerControl>());
            yield return Wait.Seconds(SpawnDelay);
        }
    }
}
