/*
 * Declares the tree of screen states as data and turns it into scene objects nested in the same
 * way. Plant builds the nodes, and each node then adds a child object with a GameState for itself
 * and goes on to its inner nodes. To add a screen, put a Scene or View at the right depth in
 * Whole, since its place there decides its parent.
 */
using Brawlix.Content.Battle;
using Plovex;
using static Brawlix.Shell.States;
using Address = Brawlix.Shell.ViewAddresses;

namespace Brawlix.Content.Views;

/// <summary>Every screen state with what it brings along. A state's views lie over those of the states around it.</summary>
/// <remarks>A scene has the name of its state. Only the two cut-scenes are loaded on top of another scene.</remarks>
static class StateTree
{
    /// <summary>
    /// Whole is a property, so each call builds the nodes anew; they are needed only while
    /// planting.
    /// </summary>
    public static void Plant(SceneObject controller) => Whole.Plant(controller);

    // csharpier-ignore
    static Node Whole =>
        new(Root, "", [], [
            Scene(Title,
                View(CheckVersion, Address.SliderLoading),
                View(Maintenance, Address.Maintenance),
                View(UpdateGame, Address.Update),
                new(Authen, "", [], []),
                View(AuthenPlatformSelector, Address.AuthenPlatformSelector),
                View(AuthenFailed, Address.AuthenFailed),
                View(GetTitleData, Address.SliderLoading),
                View(GetCatalog, Address.SliderLoading),
                View(GetUserData, Address.SliderLoading),
                View(GetInventory, Address.SliderLoading),
                View(SetName, Address.SetName),
                View(SetNameFailed, Address.SetNameFailed),
                View(StarterFighterSelection, Address.StarterFighterSelection),
                View(TitleError, Address.TitleError)),
            Scene(Home,
                View(PlayerProfile, Address.PlayerProfile,
                    View(PlayerProfileSetName, Address.SetNameWithClose),
                    View(PlayerProfileSetNameFailed, Address.SetNameFailed)),
                View(Setting, Address.Setting),
                View(Review, Address.Review),
                View(SelectGameMode, Address.GameMode),
                View(FighterPassBanner, Address.FighterPassGroup),
                View(FighterPassProgress, Address.FighterPassProgress,
                    View(ShowClaimedReward, Address.ShowClaimedReward)),
                View(Shop, Address.Shop,
                    View(ShopConvertGoldConfirm, Address.ShopConvertGoldConfirm)),
                View(DailySpin, Address.DailySpin),
                View(DailyDeal, Address.DailyDeal),
                View(Mission, Address.Mission),
                View(OfflineReward, Address.OfflineReward)),
            Scene(FighterList,
                View(FighterDetail, Address.FighterDetail,
                    View(FighterLevelup, Address.FighterLevelup),
                    View(FighterDetailPassBanner, Address.FighterPassGroup),
                    View(FighterPromote, Address.FighterPromote),
                    View(FighterShardMerge, Address.FighterShardMerge),
                    Scene(FighterPromoteFuse),
                    View(CardDetail, Address.CardDetail,
                        View(CardFuseConfirm, Address.CardFuseConfirm)),
                    Scene(FighterCardFuse))),
            Scene(States.Showroom,
                View(ShowroomPassBanner, Address.FighterPassGroup)),
            Scene(UnlockFighter),
            Scene(Chest),
            Scene(Ranking),
            Scene(CreateTeam),
            Scene(Matching),
            new(Gameplay, BattleScenes.Pvp, [], []),
            Scene(GameplayResult),
        ]);

    /// <summary>
    /// The state's name doubles as the address of its scene, so the two must stay equal. A state
    /// whose scene has another address needs the constructor itself, as Gameplay does.
    /// </summary>
    static Node Scene(string state, params Node[] inner) => new(state, state, [], inner);

    /// <summary>
    /// An address may serve several states, which are told apart by their own names: five loading
    /// states share SliderLoading, and three banners share FighterPassGroup.
    /// </summary>
    static Node View(string state, string address, params Node[] inner) => new(state, "", [address], inner);

    sealed record Node(string State, string SceneAddress, string[] Views, Node[] Inner)
    {
        /// <summary>
        /// Goes depth first and keeps the listed order. A node gets its GameState before its
        /// children are planted, so each child finds its parent complete: Shop is ready before
        /// ShopConvertGoldConfirm is added under it.
        /// </summary>
        public void Plant(SceneObject parent)
        {
            var node = parent.AddChild(State);
            // The spread copies the addresses, so the component does not share the node's array.
            node.Add(new GameState { SceneAddress = SceneAddress, PrefabAddresses = [.. Views] });
            foreach (var inner in Inner)
                inner.Plant(node);
        }
    }
}
