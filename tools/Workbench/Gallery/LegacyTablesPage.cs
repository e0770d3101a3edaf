/*
 * Reads six lookup tables and lays their rows out as grids of cells, in four pictures. Draw opens
 * a fresh world for each picture, puts one canvas in it, lets a tick pass and captures. As Draw is
 * an iterator, a world stays open until the caller asks for the next picture or stops. The methods
 * that make cells return lazy queries, so no widget exists until something enumerates them. They
 * share three ways to frame a made view: Holding keeps its scale, Enlarged fits it by height, and
 * CardTile shrinks it by a fixed factor.
 */
using Brawlix.Content.Legacy.Tables;
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Workbench.Gallery;

/// <summary>The pictures of the earlier front end's tables: arenas, ranks, stickers, portraits, flags and currency cards.</summary>
sealed class LegacyTablesPage() : GalleryPage("legacy-tables")
{
    static readonly PixelSize Size = new(1920, 1080);

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        using (offscreen.NewWorld(Size))
        {
            Canvas(
                0,
                Backdrop(),
                Column(40, Grid(168, 220, 10, ArenaCells()), Grid(190, 190, 10, RankCells()))
                    .At(Anchor.Center)
                    .FullWidth()
            );
            yield return ($"{Name}_ladders", offscreen.Capture(afterTicks: 1));
        }
        using (offscreen.NewWorld(Size))
        {
            Canvas(0, Backdrop(), Grid(300, 150, 10, StickerCells()).At(Anchor.Center).FullWidth());
            yield return ($"{Name}_stickers", offscreen.Capture(afterTicks: 1));
        }
        using (offscreen.NewWorld(Size))
        {
            Canvas(
                0,
                Backdrop(),
                Column(28, Grid(118, 180, 8, PortraitCells()).FullWidth(), Grid(100, 110, 8, FlagCells()).FullWidth())
                    .At(Anchor.Center)
                    .FullWidth()
            );
            yield return ($"{Name}_profiles", offscreen.Capture(afterTicks: 1));
        }
        using (offscreen.NewWorld(Size))
        {
            Canvas(0, Backdrop(), Grid(150, 240, 10, CurrencyCells()).At(Anchor.Center).FullWidth());
            yield return ($"{Name}_currencies", offscreen.Capture(afterTicks: 1));
        }
    }

    /// <summary>
    /// N0 groups the digits and drops decimals, so a score of 1200 reads "from 1,200" in an English
    /// culture.
    /// </summary>
    static IEnumerable<Widget> ArenaCells() =>
        ArenaLookup.Instance.listArena.Select(arena =>
            Captioned(Image(arena.icon, 150), arena.arenaId, $"from {arena.qualifiedScore:N0}")
        );

    /// <summary>
    /// Needs an icon on every rank, since Enlarged makes the view without checking for null.
    /// </summary>
    static IEnumerable<Widget> RankCells() =>
        RankLadder.Instance.listRank.Select(rank =>
            Captioned(
                Enlarged(rank.rankIcon!, 120),
                rank.rankName,
                $"{rank.battleAmountToNext} to go on, {rank.rewardChest} chest"
            )
        );

    /// <summary>
    /// Gives two cells per sticker, one for each face, so ten stickers fill twenty cells.
    /// </summary>
    static IEnumerable<Widget> StickerCells() =>
        StickerLookup.Instance.listStickerModel.SelectMany(sticker =>
            new[] { 0, 1 }.Select(face =>
            {
                var cell = Holding(sticker.gameObjectSticker!, 300, 140);
                // The first step down is the view that Holding has just made, the second its first
                // child, whose children are the faces. A sticker built with another nesting would
                // break these indexes.
                var faces = cell.Object.Children[0].Children[0].Children;
                // Both faces come with the view, so the other one is switched off: for face 0 that
                // is child 1, for face 1 child 0.
                faces[1 - face].Active = false;
                return cell;
            })
        );

    static IEnumerable<Widget> PortraitCells() =>
        PotraitLookup.Instance.listPotrait.Select(portrait =>
            Captioned(
                Holding(portrait.gameObjectCard!, 110),
                portrait.displayName,
                portrait.isDefaultLock
                    ? $"{portrait.costToUnlock.DisplayNum()} {portrait.costToUnlock.currency}"
                    : "owned"
            )
        );

    static IEnumerable<Widget> FlagCells() =>
        FlagLookup.Instance.listFlagModel.Select(flag =>
            Captioned(Image(flag.flagSprite).Sized(84, 56), flag.countryName, flag.flagId)
        );

    /// <summary>
    /// The cards come first, in table order, then three plain currency icons joined to the same
    /// grid.
    /// </summary>
    static IEnumerable<Widget> CurrencyCells() =>
        GoldGemLookup
            .Instance.listModel.Select(card => Captioned(CardTile(card.gameObjectCard!), card.name, $"{card.rarity}"))
            .Concat(
                new[] { QZCurrency.GOLD, QZCurrency.DIAMOND, QZCurrency.STAMINA }.Select(currency =>
                    Captioned(CurrencyIcons.Showing(currency, 90), $"{currency}", "icon")
                )
            );

    static Widget CardTile(Template card)
    {
        // The holder gets the same 0.7 as the card's scale below, so change the two together.
        var holder = Brawlix.Content.Views.Tiles.Holder(0.7f);
        card.Instantiate(holder.Object).LocalScale = new(0.7f, 0.7f, 1);
        return holder;
    }

    /// <summary>A made view, drawn as tall as a square widget of a fixed size whatever its own.</summary>
    static Widget Enlarged(Template view, float shown)
    {
        var holder = Group().Sized(shown);
        var made = view.Instantiate(holder.Object);
        // The height alone sets the scale: a view 240 tall shown at 120 is halved. Its width
        // shrinks by the same factor, so a view wider than tall ends up wider than the holder. The
        // height is the divisor and must not be zero.
        var scale = shown / made.Get<Widget>().Size.Y;
        made.LocalScale = new(scale, scale, 1);
        return holder;
    }

    /// <summary>A made view inside a widget of a fixed size.</summary>
    static Widget Holding(Template view, float width, float? height = null)
    {
        // Without a height the holder is square. The view inside is not scaled, so it has to suit
        // the size given.
        var holder = Group().Sized(width, height ?? width);
        view.Instantiate(holder.Object);
        return holder;
    }

    static Widget Captioned(Widget picture, string title, string caption) =>
        Column(4, picture, Text(title, TextStyles.Outlined(22)), Text(caption, TextStyles.Plain(16)))
            .Aligned(Anchor.Top);
}
