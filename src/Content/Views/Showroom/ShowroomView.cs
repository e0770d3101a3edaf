/*
 * Lays out the showroom's canvas and wires it to a UISceneShowroomV2 component, which Build
 * returns so that the scene can listen to it. The small builders below make the parts and give
 * back their inner labels and buttons through out variables, which Build then assigns to the
 * component. Fighter platforms appear twice, as a label in the bottom strip and as a tag over the
 * platform, and a click on the tag is passed to the label's button. Platforms without a fighter
 * get a plain bonus tag.
 */
using Brawlix.Content.Fighters;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Content.Views.MenuKit;

namespace Brawlix.Content.Views;

/// <summary>The widgets over the showroom's stage.</summary>
static class ShowroomView
{
    /// <summary>
    /// Shared by the roll buttons and by the strip, which keeps this much room clear beside them.
    /// </summary>
    const float ActionWidth = 290;
    const float StripHeight = 158;

    public static UISceneShowroomV2 Build(ShowroomScene.Parts stage)
    {
        // OfType drops the nulls, so platforms with no stand are left out here. A stand's name is
        // its fighter id, which picks the label's colour and portrait.
        List<SceneObject> stands = [.. stage.Platforms.Select(platform => platform.Stand).OfType<SceneObject>()];
        // The labels must exist before the canvas is composed, because both the strip and TagOf
        // read them.
        var items = stands.ToDictionary(stand => stand, stand => FighterLabel(stand.Name));
        // The skip button, the offer and the reward popup lie outside the widgets group, so they
        // can show while that group is off. Later entries lie over earlier ones.
        var canvas = Canvas(
            0,
            Group(
                    Group(stage.Platforms.Select(TagOf)),
                    Group(
                            ScreenOverScene(
                                "Showroom",
                                out var back,
                                Strip(items.Values.Select(item => item.ButtonUnlock)),
                                Column(
                                        10,
                                        Counted(Button("Free Roll", Palette.Blue, Icon.Advert), out var advertsLeft)
                                            .As(out var advert),
                                        Counted(MainButton("ROLL!").Gleaming(), out var rollsLeft).As(out var roll)
                                    )
                                    .At(Anchor.BottomRight)
                                    .Wide(ActionWidth),
                                MenuButton("Premium", Icon.Premium, Palette.Purple)
                                    .At(Anchor.TopRight, 0, -16)
                                    .As(out var premium)
                            ),
                            CurrencyBar(out var gold, out var diamonds),
                            Pill(Icon.Fighters, out var owned).Wide(130).At(Anchor.TopLeft, 356, -26)
                        )
                        .As(out var controls)
                )
                .As(out var widgets),
            SkipButton().At(Anchor.Bottom, 0, ScreenMargin).PoppingIn().Hidden().As(out var skip),
            Offer(out var closeOffer, out var buy, out var price).Hidden().As(out var offer),
            RewardPopup(out var reward, Image(Icon.ArrowRight, 84).As(out var arrow))
                .With(
                    Body("This fighter is still locked, so its shard became one diamond.")
                        .At(Anchor.Center, 0, -160)
                        .Wide(700)
                        .As(out var subtitle)
                )
        );

        controls.Carrying(new FadingWhileOff(widgets));
        // RewardPopup does not hand out its title, so the label is found by name. Inactive objects
        // are searched too, as the popup may be hidden, and First throws if no label is called
        // "Title".
        var title = reward
            .Object.FindAllBelow<Label>(includeInactive: true)
            .First(label => label.Object.Name == "Title");
        title.Parent!.Wide(620);
        // The lists are matched by index and come in two lengths. ListCharacter and ListItem run
        // over the stands, ListPlatform and ListReward over the whole ring. With a bonus on the
        // second of three platforms, the third platform has index 2 in the latter pair but 1 in
        // the former, so an index from one pair must not be used in the other.
        return canvas.Object.Add(
            new UISceneShowroomV2
            {
                ButtonBack = back,
                ButtonClaim = roll,
                ButtonClaimAds = advert,
                ButtonShowroomPack = premium,
                ButtonCloseShowroomPack = closeOffer,
                ButtonBuyShowroomPack = buy,
                ButtonSkip = skip,
                UICanvasGroup = widgets,
                TextFighterNum = owned,
                TextClaimCount = rollsLeft,
                TextClaimCountAds = advertsLeft,
                TextTitle = title,
                TextSubTitle = subtitle,
                TextGold = gold,
                TextDiamond = diamonds,
                TextShowroomPackPrice = price,
                UIPopupReward = reward,
                PopupShowroomPack = offer.Object,
                Arrow = arrow.Object,
                FxSelect = stage.Focus,
                FxRollRay = stage.Spotlight,
                CameraPanManager = stage.Pan,
                CameraTarget = stage.Pan.FollowTarget,
                ListCharacter = stands,
                ListItem = stands.ConvertAll(stand => items[stand]),
                ListPlatform = stage.Platforms.ConvertAll(platform => platform.Object),
                ListReward = stage.Platforms.ConvertAll(platform => platform.Reward),
            }
        );

        // Chooses by whether the platform has a stand: a fighter's tag needs its label from items,
        // a bonus needs an entry for its reward in ItemViews.Looks. PlatformTag gets the platform
        // and the camera, which is why the stage is built first.
        Widget TagOf(ShowroomPlatform platform) =>
            (platform.Stand is { } stand ? ShardTag(stand.Name, items[stand]) : BonusTag(platform.Reward))
                .Astride(Anchor.Center)
                .Carrying(new PlatformTag(platform.Object, stage.Pan._cam));
    }

    /// <summary>
    /// Raises the label button's own Clicked, so tag and strip run the same handlers and the
    /// component has to listen to just one button per fighter.
    /// </summary>
    static Widget ShardTag(string fighterId, UIShowroomItem label) =>
        Pressable(Chip(Palette.Well, Image(Icon.Shard, 32), Tag(UIShowroomItem.NameOf(fighterId))))
            .Named("Platform")
            .Sized(0)
            .InRow(0)
            .Set(tag => tag.Clicked.Add(label.ButtonUnlock.Clicked.Raise));

    static Widget BonusTag(string reward) =>
        Chip(
            Palette.Well,
            Image(ItemViews.Looks[reward].Icon, 32),
            Tag(ItemViews.Looks[reward].Text).Colored(Palette.Gold)
        );

    /// <summary>
    /// Hangs a count chip on the button's corner and hands out its label. The chip starts without
    /// text, which the component fills in through TextClaimCount or TextClaimCountAds.
    /// </summary>
    static Button Counted(Button button, out Label left) =>
        button.Wide(ActionWidth).With(Chip(Palette.Well, Tag().As(out left)).Astride(Anchor.TopRight, -34, -4));

    /// <summary>
    /// Covers the width except for 310 units (ActionWidth + 20), where the roll buttons stand. The
    /// bottom pivot keeps the strip on the lower edge once Tall gives it a fixed height. Labels
    /// that do not fit are reached by scrolling.
    /// </summary>
    static Widget Strip(IEnumerable<Widget> labels) =>
        Surface(Skins.Smoke)
            .With(ScrollAcross(Row(8, labels)).Covering(new Edges(6, 0)))
            .Covering(new Edges(0, 0, ActionWidth + 20, 0))
            .Set(strip => strip.Pivot = Anchor.Bottom)
            .Tall(StripHeight);

    /// <summary>
    /// Builds both states of a label at once, the green "Owned" chip and the lock with its price,
    /// and leaves the choice between them to the UIShowroomItem. Name and price start blank for the
    /// same reason.
    /// </summary>
    static UIShowroomItem FighterLabel(string fighterId)
    {
        var button = Pressable(
                Image(Skins.Frame(FighterColors.Of(fighterId))).Covering(new Edges(0, 0, 0, 14)),
                Image(FighterPortraits.Head(fighterId), 92).At(Anchor.Top, 0, -5),
                Text("", TextStyles.Outlined(18)).At(Anchor.Bottom, 0, 31).Wide(108).As(out var name),
                Chip(Palette.Green, Text("Owned", TextStyles.Outlined(18))).At(Anchor.Bottom).As(out var owned),
                Group(
                        Image(Icon.Lock, 32).At(Anchor.TopLeft, 3, -3),
                        Chip(Palette.Well, Image(Icon.Diamond, 22), Text("", TextStyles.Outlined(18)).As(out var price))
                            .At(Anchor.Bottom)
                    )
                    .As(out var locked)
            )
            .Named(fighterId)
            .Sized(114, 138);
        // The item sits on the button's own object, and Build reaches the button again through
        // ButtonUnlock.
        return button.Object.Add(
            new UIShowroomItem
            {
                TextName = name,
                TextPrice = price,
                Owned = owned.Object,
                Unlock = locked.Object,
                ButtonUnlock = button,
            }
        );
    }

    /// <summary>
    /// The two quotas come from the config, but "Double" is fixed text, so the heading holds only
    /// while the premium quota is twice the plain one. Clipping the inset keeps the turning-out
    /// rays, which are larger than their 220 unit group, inside the panel.
    /// </summary>
    static Widget Offer(out Button close, out Button buy, out Label price) =>
        Popup(
            "Showroom Premium",
            680,
            out close,
            Inset(
                    Row(
                        18,
                        Group(Rays(Palette.Gold, 250), Image(Icon.Premium, 150).At(Anchor.Center).Bobbing()).Sized(220),
                        Column(
                            Gap,
                            Heading("Double your daily rolls!").Colored(Palette.Gold),
                            Row(
                                14,
                                Title($"{Brawlix4Config.MaxShowroomQuota}").Colored(Palette.Mist),
                                Image(Icon.ArrowRight, 52),
                                Hero($"{Brawlix4Config.MaxShowroomPremiumQuota}")
                            ),
                            Body("Yours for good. Today's rolls are refilled at once.").FullWidth()
                        )
                    )
                )
                .Set(inset => inset.Clips = true),
            PriceButton("Buy", Palette.Gold, Icon.Diamond, out price).Wide(260).Gleaming().As(out buy)
        );
}
