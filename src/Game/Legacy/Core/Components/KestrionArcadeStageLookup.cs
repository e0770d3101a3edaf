namespace Brawlix.Legacy;

/// <summary>The arcade's stages with the fighters met on each, as a scene lists them.</summary>
public sealed class KestrionArcadeStageLookup : Component
{
    static readonly WorldLocal<List<KestrionArcadeStageModel>> Shared = new(() => []);

    public List<KestrionArcadeStageModel> listStageInterface = [];

    /// <summary>The stages of the first such component that was created in this world.</summary>
    public static List<KestrionArcadeStageModel> listAracdeStage
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    protected override void OnCreate()
    {
        if (listAracdeStage.Count == 0)
            listAracdeStage = listStageInterface;
    }
}

/// <summary>One arcade stage: the address of its view and the fighters met there.</summary>
public sealed class KestrionArcadeStageModel
{
    public string stageInterface = "";
    public List<string> listPlayerName = [];
}
