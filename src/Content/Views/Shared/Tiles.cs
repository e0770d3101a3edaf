using Brawlix.Abilities;
using Brawlix.Content.Fighters;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The tiles of fighters, cards and shards. All tiles have one size; scale their objects to show them smaller.</summary>
public sealed class Tiles : IContentSource
{
    public const float Width = 200;
    public const float Height = 250;

    /// <summary>The scale below which the name on a tile would be too small to read.</summary>
    public const float SmallestScale = 0.54f;

    const float NameSize = 30;
    const float PlateHeight = 72;
    const float Border = 10;

    /// <summary>What the screen of a claimed avatar calls it.</summary>
    const string AvatarCaption = "Profile Avatar";

    /// <summary>Keeps the room of a tile at a scale, which a layout would otherwise not see.</summary>
    public static Widget Holder(float scale, params IEnumerable<Widget> tiles) =>
        Group(tiles.Select(tile => tile.Set(_ => tile.Object.LocalScale = new Vector3(scale, scale, 1))))
            .Named("Holder")
            .Sized(Width * scale, Height * scale);

    /// <summary>A fighter's tile, which can be pressed. Its trophy line hangs a little over its lower edge.</summary>
    public static Button Fighter(string fighterId, out UICard card)
    {
        var row = GameTables.Fighters.First(fighter => fighter.name == fighterId);
        var tile = Ranked(
            row.displayName,
            Portrait(fighterId),
            Palette.RankCount,
            row.BaseStar,
            hasTrophies: true,
            out card
        );
        return tile.Named(fighterId);
    }

    /// <summary>The tile of a card or a shard. It lets the pointer through, to the slot or cell that it lies in.</summary>
    public static Button Card(CardRow row, int star = 1)
    {
        var picture = AddressBook.Current.Find<Sprite>(Brawlek4CardModel.PictureAddress(row.CardId)) ?? Icon.CardBack;
        return Ranked(
                row.DisplayName,
                row.IsShard ? Shard(row.FighterTag) : Art(picture),
                row.TopStar,
                star,
                hasTrophies: false,
                out _
            )
            .Untouchable();
    }

    /// <summary>The tile of anything else, with its amount or name on the plate.</summary>
    public static Widget Item(Sprite icon, Color color, string text, out Label caption) =>
        Frame(color)
            .With(Art(icon), Name(text, 40).As(out caption), Shine().As(out var shine))
            .Sized(Width, Height)
            .Carrying(new UICardEtc { Shine = shine.Object });

    /// <summary>The tile of an avatar won as a reward, captioned as the others are. It lets the pointer through.</summary>
    public static Widget Avatar(AvatarRow row)
    {
        var art = row.FighterId is { } fighterId ? Portrait(fighterId) : Art(Icon.Newcomer);
        if (row.IsChampion)
            art.With(Image(Icon.Crown, 84).Astride(Anchor.BottomRight, -34, 30));
        return Frame(Avatars.Backing(row))
            .With(art, Name(AvatarCaption, NameSize), Shine().As(out var shine))
            .Sized(Width, Height)
            .Untouchable()
            .Carrying(new UICardEtc { Shine = shine.Object });
    }

    void IContentSource.AddTo(AddressBook book)
    {
        foreach (var fighter in GameTables.Fighters)
            book.Add(View(RosterAddresses.FighterCardView(fighter.name), () => Fighter(fighter.name, out _)));
        foreach (var card in GameTables.Cards)
            book.Add(View(Brawlek4CardModel.ViewAddress(card.CardId), () => Card(card)));
    }

    static Button Ranked(string name, Picture art, int ranks, int star, bool hasTrophies, out UICard card)
    {
        List<Label> trophies = [];
        Widget[] tiers =
        [
            .. Enumerable
                .Range(1, ranks)
                .Select(rank => Frame(Palette.Rank(rank)).With(hasTrophies ? TrophyLine(trophies) : Group())),
        ];
        var starSize = Math.Min(46, 250f / ranks);
        var tile = Pressable(tiers)
            .Sized(Width, Height)
            .With(
                art,
                Lock().As(out var padlock),
                Name(name, NameSize, lift: hasTrophies ? 4 : 0).As(out var textName),
                MenuKit.StarRow(ranks, starSize, out var stars, showsEmpty: false).Astride(Anchor.Top, 0, -8),
                Shine().As(out var shine)
            );
        card = tile.Object.Add(
            new UICard
            {
                _cardTier = [.. tiers.Select(tier => tier.Object)],
                TextName = textName,
                _uiStar = stars,
                _textTrophy = trophies,
                _lock = padlock.Object,
                Shine = shine.Object,
                Button = tile,
                _injectStar = star,
                _isShowTrophy = false,
            }
        );
        card.ApplyPreview();
        return tile;
    }

    static Picture Frame(Color color) =>
        Image(Skins.Frame(color))
            .Named("Frame")
            .With(
                Image(Skins.Slab(Color.Lerp(color.Shaded, Palette.Ink, 0.5f)))
                    .At(Anchor.Bottom, 0, Border - 3)
                    .Sized(Width - 2 * Border + 6, PlateHeight)
            );

    static Picture Art(Sprite sprite) => Image(sprite, 144).Named("Picture").At(Anchor.Top, 0, -24);

    static Picture Portrait(string fighterId) =>
        Image(FighterPortraits.Head(fighterId), Height - PlateHeight - Border - 3)
            .Named("Picture")
            .At(Anchor.Bottom, 0, PlateHeight + Border - 4);

    static Picture Shard(string fighterId) =>
        Portrait(fighterId).With(Image(Icon.Shard, 96).Astride(Anchor.BottomRight, -28, 40));

    static Label Name(string text, float size, float lift = 0) =>
        Wrapping(text, TextStyles.Outlined(size) with { SmallestSize = NameSize, Leading = 0.95f })
            .At(Anchor.Bottom, 0, Border + 4 + lift)
            .Sized(Width - 2 * Border - 4, PlateHeight - 10);

    static Widget TrophyLine(List<Label> counters)
    {
        counters.Add(Text("0", TextStyles.Outlined(NameSize)));
        return Chip(Palette.Well, Image(Icon.Trophy, 32), counters[^1])
            .Padded(new Edges(12, 2, 16, 4))
            .Astride(Anchor.Bottom, 0, -2);
    }

    static Widget Lock() =>
        Image(Skins.Rounded)
            .Tinted(Palette.Ink.WithAlpha(0.45f))
            .Covering(3)
            .Named("Lock")
            .With(Image(Icon.Lock, 64).At(Anchor.BottomRight, -8, PlateHeight + 10));

    static Widget Shine() =>
        Image(Skins.Rounded)
            .Tinted(Color.White.WithAlpha(0.55f))
            .Named("Shine")
            .With(Sparkle(70).Astride(Anchor.TopRight, -22, -40), Sparkle(46, 0.7f).Astride(Anchor.Left, 16, -20))
            .Carrying(new Fleeting(0.1f))
            .Hidden();
}
