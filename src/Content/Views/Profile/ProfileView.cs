/*
 * Builds the profile screen for the PlayerProfile state: a card with avatar, name and ID on the
 * left, nine figures on the right, and a hidden popup for choosing an avatar. Build creates the
 * widgets with empty texts and pictures, catches the ones that change in out variables, and passes
 * them to a UIPlayerProfile component. The popup's grid starts empty; the component receives the
 * grid together with the AvatarItem template for its cells.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The profile screen and its avatar picker.</summary>
sealed class ProfileView : IContentSource
{
    const float CardWidth = 380;
    const float BodyHeight = 590;
    const float AvatarSize = 96;

    /// <summary>
    /// One cell of the picker. The component travels with the template and already refers to its
    /// own toggle, picture and padlock, so whoever makes a cell needs no search for them. The
    /// picture is null until it is set.
    /// </summary>
    static readonly Template AvatarItem = View(
        "Avatar",
        () =>
            Choice(
                    Image(null).As(out var picture),
                    Image(Icon.Lock, 40).At(Anchor.BottomLeft, -2, -2).As(out var padlock)
                )
                .As(out var toggle)
                .Carrying(
                    new UIAvatarItem
                    {
                        Toggle = toggle,
                        ImageAvatar = picture,
                        Padlock = padlock.Object,
                    }
                )
    );

    public void AddTo(AddressBook book) => book.Add(StateView(States.PlayerProfile, Build));

    static Widget Build()
    {
        // The name field is untouchable and merely displays the name, while changing it goes
        // through the button below. It still carries the length limit from Brawlix4Config. The
        // experience caption is hidden, yet it is handed to the component like the other labels.
        var card = Panel(
                Group(
                        Rays(Palette.Cyan, 350),
                        Pressable(
                                Image(null).As(out var avatar),
                                Image(Skins.RoundButton(Palette.Blue), 60)
                                    .Astride(Anchor.TopRight, -8, -8)
                                    .With(Image(Icon.Edit).Covering(new Edges(12, 9, 12, 15)))
                            )
                            .Named("Change avatar")
                            .Sized(236)
                            .As(out var changeAvatar)
                    )
                    .FullHeight(),
                TextField("", Brawlix4Config.MaxNameLength).Untouchable().As(out var name),
                Button("Change name", Palette.Blue, Icon.Edit).FullWidth().As(out var changeName),
                Column(0, Caption("Player ID"), Body().As(out var id), Caption().Hidden().As(out var experience))
            )
            .Wide(CardWidth)
            .FullHeight();
        // Each figure yields its value label through an out variable, and the component is given
        // the labels by name. Figures can therefore change places here without touching the
        // binding below.
        var figures = Panel(
                Line(
                    Figure("Trophies", Icon.Trophy, out var trophies, Palette.Orange),
                    Figure("Win rate", Icon.Crown, out var winRate, Palette.Purple),
                    Figure("Best streak", Icon.Energy, out var streak, Palette.Pink)
                ),
                Line(
                    Figure("Matches", Icon.Swords, out var plays),
                    Figure("Damage dealt", Icon.Fist, out var damage),
                    Figure("Fighters", Icon.Fighters, out var fighters)
                ),
                Line(
                    Figure("Cards", Icon.Cards, out var cards),
                    Figure("Chests opened", Icon.MediumChest, out var chests),
                    Figure("Gold spent", Icon.GoldSack, out var spent)
                )
            )
            .FullHeight();
        // The toggle group sits on the grid itself, so that the avatars placed there form a single
        // choice. The grid's cells have the size of an avatar, 96 by 96, with 12 between them.
        var picker = Popup(
            "Pick an avatar",
            1060,
            out var closePicker,
            Inset(Grid(AvatarSize, AvatarSize, 12).Carrying(new ToggleGroup()).As(out var grid)).Padded(18),
            Caption("New fighters bring their portraits along. A Fighter Pass adds the golden one.")
        );

        // The picker is added after the screen's own content and so lies over it. It starts
        // hidden, and the component opens or closes it through SelectAvatar.
        return Screen("Profile", out var back, Row(20, card, figures).Tall(BodyHeight))
            .With(picker.Hidden())
            .Carrying(
                new UIPlayerProfile
                {
                    ButtonAvatarSetting = changeAvatar,
                    ButtonChangeName = changeName,
                    ButtonBack = back,
                    ButtonCloseSelectAvatar = closePicker,
                    InputFieldPlayerName = name,
                    TextPlayerId = id,
                    TextExpProgress = experience,
                    TextHighestTrophies = trophies,
                    TextOwnedFighter = fighters,
                    TextOwnedCard = cards,
                    TextWinRate = winRate,
                    TextGoldSpent = spent,
                    TextChestOpened = chests,
                    TextWinStreak = streak,
                    TextTotalPlay = plays,
                    TextTotalDamage = damage,
                    AvatarImage = avatar,
                    SelectAvatar = picker.Object,
                    AvatarItemBase = AvatarItem,
                    AvatarGrid = grid.Object,
                }
            );
    }

    /// <summary>
    /// Lines of full height share the panel's height among them, so adding a fourth would make each
    /// one lower.
    /// </summary>
    static Widget Line(params IEnumerable<Widget> figures) => Row(Gap, figures).FullHeight();

    /// <summary>
    /// The text stays empty until the component writes to the label. Without a colour the slab is
    /// Palette.Raised, as for "Matches"; "Trophies" passes orange and stands out.
    /// </summary>
    static Widget Figure(string name, Sprite icon, out Label value, Color? color = null) =>
        Slab(
                color ?? Palette.Raised,
                Image(icon, 78),
                Text("", TextStyles.Outlined(36)).FullWidth().As(out value),
                Tag(name)
            )
            .InColumn(0)
            .FullHeight();
}
