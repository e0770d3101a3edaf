namespace Brawlix.Legacy;

/// <summary>Holds the player, and publishes it on each frame on which it differs from its last snapshot.</summary>
public sealed class UserAccountModel : MonoObservable
{
    public UserGameModel gameModel = new();

    UserGameModel? lastGameModel;

    public override bool CheckValueChange() =>
        lastGameModel is null || gameModel.isEverplayTutorial != lastGameModel.isEverplayTutorial;

    protected override void OnFrame()
    {
        if (!CheckValueChange())
            return;
        lastGameModel = ObjectCopier.Clone(gameModel);
        Publish();
    }
}
