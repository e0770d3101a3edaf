/*
 * Builds a pressable portrait view for the default id and one for each fighter in the game tables,
 * then registers them along with the lookup that describes them. The templates sit in static
 * fields, and both the registration in AddTo and the lookup's rows use those same ones, so a row
 * points to a view that the book also holds. Framed gives every view the same parts, and Price
 * sets what a fighter's portrait costs.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>
/// The portraits that a player wears: a plain one, and every fighter shot from its model, priced by its stars. The plain
/// one and those whose fighter's page says so are owned from the start. A view's picture is on the object "Picture";
/// pressed, it picks the portrait, and its padlock "lock" shows while the portrait is locked.
/// </summary>
sealed class Portraits : IContentSource
{
    public const string DefaultId = "Default";

    const float Size = 110;
    const float Border = 8;

    static readonly Template DefaultView = View(
        $"portrait {DefaultId}",
        () => Framed(Palette.Blue, Image(Icon.Profile).Covering(Border * 2.2f))
    );

    /// <summary>
    /// Each fighter is paired with its view, so the rows need no matching by index. The roster is
    /// copied when the class is initialised: a fighter added to the tables after that gets no
    /// portrait.
    /// </summary>
    static readonly (CharacterModelPlayFab Fighter, Template View)[] Fighters =
    [
        .. GameTables.Fighters.Select(fighter =>
            (
                fighter,
                View(
                    $"portrait {fighter.name}",
                    () =>
                        Framed(
                            FighterColors.Of(fighter.name),
                            Image(FighterPortraits.Head(fighter.name)).Covering(Border)
                        )
                )
            )
        ),
    ];

    public void AddTo(AddressBook book)
    {
        book.Add(DefaultView);
        foreach (var (_, view) in Fighters)
            book.Add(view);
        book.Add(
            PotraitLookup.ResourcePath,
            () =>
                new PotraitLookup
                {
                    defaultPortrait = DefaultView,
                    defaultPicture = Icon.Profile,
                    defaultPortraitId = DefaultId,
                    listPotrait =
                    [
                        new()
                        {
                            // This row comes before the fighters', unlocked and with no cost set.
                            // A fighter's row carries a price even when its page gives the
                            // portrait free, since Price looks at the stars alone.
                            potraitId = DefaultId,
                            displayName = "Rookie",
                            isDefaultLock = false,
                            gameObjectCard = DefaultView,
                            picture = Icon.Profile,
                        },
                        .. Fighters.Select(row => new PotraitModel
                        {
                            potraitId = row.Fighter.name,
                            displayName = row.Fighter.displayName,
                            isDefaultLock = !FighterPages.Of(row.Fighter.name).HasFreePortrait,
                            gameObjectCard = row.View,
                            picture = FighterPortraits.Head(row.Fighter.name),
                            costToUnlock = Price(row.Fighter.BaseStar),
                        }),
                    ],
                }
        );
    }

    /// <summary>
    /// Zero or one star costs 800 gold, two cost 60 diamonds, and three, four or more all cost 150
    /// diamonds, so no star count is left without a price.
    /// </summary>
    static CurrencyModel Price(int stars) =>
        stars switch
        {
            <= 1 => new(QZCurrency.GOLD, 800),
            2 => new(QZCurrency.DIAMOND, 60),
            _ => new(QZCurrency.DIAMOND, 150),
        };

    static Button Framed(Color color, Picture picture)
    {
        // The padlock, 110 * 0.36 = 39.6 across, starts hidden. The same widget must go into the
        // button and to PortraitSelectItem, which holds its object.
        var padlock = Image(Icon.Lock, Size * 0.36f).Named("lock").At(Anchor.BottomRight, -4, 4).Hidden();
        return Pressable(picture.Named("Picture"), padlock)
            .Set(cell => cell.Sprite = Skins.Frame(color))
            .Named("Portrait")
            .Sized(Size)
            .Carrying(new PortraitSelectItem { lockIcon = padlock.Object });
    }
}
