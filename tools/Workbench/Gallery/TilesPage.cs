using Brawlix.Content.Icons;
using Brawlix.Content.Theme;
using Brawlix.Content.Views;
using Brawlix.Shell;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Workbench.Gallery;

/// <summary>The tiles of fighters, cards and rewards, and the avatars.</summary>
sealed class TilesPage() : GalleryPage("tiles")
{
    const float Scale = 0.6f;

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld(new PixelSize(1280, 720));
        var tiles = GameTables
            .Fighters.Select(FighterAtRank)
            .Concat(
                GameTables
                    .Cards.Where((_, index) => index % 8 == 0)
                    .Select((card, index) => Tiles.Card(card, index % card.TopStar + 1))
            )
            .Concat(
                ItemViews
                    .Looks.Values.TakeLast(10)
                    .Prepend(ItemViews.Looks["lootbox_m"])
                    .Select(look => Tiles.Item(look.Icon, look.Color, look.Text, out _))
            );
        var avatars = AvatarLookup.Instance.ListAvatar.Take(2).Concat(AvatarLookup.Instance.ListAvatar.TakeLast(1));
        var cells = tiles
            .Select(tile => Tiles.Holder(Scale, tile))
            .Concat(avatars.Select(avatar => Image(avatar.Sprite)));
        var canvas = Canvas(
            0,
            Backdrop(),
            Grid(Tiles.Width * Scale, Tiles.Height * Scale + 16, 6, cells).At(Anchor.Center).FullWidth()
        );
        yield return ("tiles", offscreen.Capture(afterTicks: 2));

        canvas.With(
            MenuKit.RewardPopup(
                out var popup,
                Tiles.Card(GameTables.Cards[^1], 4),
                FighterAtRank(GameTables.Fighters[0], 2),
                Tiles.Item(Icon.GoldSack, Palette.Orange, "3,000", out _)
            )
        );
        popup.Object.Active = true;
        yield return ("tiles_reward", offscreen.Capture(afterTicks: 40));
    }

    static Widget FighterAtRank(CharacterModelPlayFab fighter, int index)
    {
        var tile = Tiles.Fighter(fighter.name, out var card);
        var isOwned = index < 12;
        (card.Star, card.Trophy, card.IsShowTrophy, card.IsLock) = (
            index % Palette.RankCount + 1,
            index * 132,
            isOwned,
            !isOwned
        );
        return tile;
    }
}
