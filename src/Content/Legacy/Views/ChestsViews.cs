/*
 * Builds the widgets of the chests route and joins them to the panel components and command chains
 * that run them. Build makes one group for the chains and one OpeningScreen, and hands them to the
 * builders, so that slots, free chests, owned chests and the arena shop show their cards on the
 * same screen; the carousel opens its chests in place instead. A builder makes its widgets, gives
 * them to a panel, sends clicks to the panel's methods, and answers the panel's events with a
 * chain, a route or a message. Many commands and panels are given no slot or chest type here, so
 * the panel's click method has to run before the chain or popup that depends on the pick.
 */
using Brawlix.Content.Legacy.Tables;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The chests: the carousel of chests to buy and open with their drop rates, the free chests, the four slots with
/// their timers, and the arena chest shop, with the screen on which a chest bursts open.
/// </summary>
static class ChestsViews
{
    /// <summary>
    /// These paths must stay compile-time constants: ShopConfirmScreen matches ShopConfirm in a
    /// pattern, and OpeningScreen.Chain has Chests as a default argument, and the language allows
    /// only constants in both places.
    /// </summary>
    public const string Chests = LobbyView.MainMenu + "/Chests";
    public const string Unlock = Chests + "/Unlock";
    public const string UnlockNow = Chests + "/UnlockNow";
    public const string Opening = Chests + "/Opening";
    public const string Rates = Chests + "/Rates";
    public const string Shop = Chests + "/Shop";
    public const string ShopConfirm = Shop + "/Confirm";

    const float MessageSeconds = 2;
    const float CardCell = 92;
    /// <summary>
    /// The space between columns; Prizes adds 56 to it between rows. With cells of 92, columns
    /// start 184 apart and rows 240, and four columns span 4 * 92 + 3 * 92 = 644, which fits the
    /// carousel's 760.
    /// </summary>
    const float CardGap = 92;
    /// <summary>
    /// Seconds from OpenChest to the cards on the carousel only. The opening screen's chains are
    /// timed by their own commands, so a change here does not reach them.
    /// </summary>
    const float ChestOpensFor = 1.3f;
    /// <summary>
    /// Slot indices run from 0 to 3, while the widgets are named from "Slot 1" to "Slot 4".
    /// </summary>
    const int SlotCount = 4;

    /// <summary>The carousel's chests in order, and where each stands: in front, to the right and to the left.</summary>
    static readonly (ChestType Type, Vector3 At, float Yaw, float LabelX)[] Carousel =
    [
        (ChestType.Epic, new(0, 0, 0), 180, 0),
        (ChestType.Rare, new(2.3f, 0, 1.4f), 205, 250),
        (ChestType.Legend, new(-2.3f, 0, 1.4f), 155, -250),
    ];

    /// <summary>
    /// The type goes both to the button's panel and to its claim command, so the readiness shown
    /// and the chest claimed are of one kind. The name also labels the button and its chain.
    /// </summary>
    static readonly (FreeChestType Type, string Name, Sprite Icon, Color Color)[] FreeChests =
    [
        (FreeChestType.FreeGoldWithAds, "Gold", Icon.GoldSack, Palette.Orange),
        (FreeChestType.FreeDiamondWithAds, "Diamonds", Icon.DiamondPile, Palette.Blue),
        (FreeChestType.FreeCharacter, "Fighter cards", Icon.Fighters, Palette.Green),
        (FreeChestType.FreeSkill, "Skill cards", Icon.Cards, Palette.Purple),
    ];

    /// <summary>
    /// The order of building matters: the opening and the alert come before the panels that use
    /// their chains, and the carousel before the rates popup, which takes the PanelRateofItem that
    /// the carousel made.
    /// </summary>
    public static Widget Build()
    {
        // The chains hang on the screen, which stays open while they run; the opening lies over it.
        var chains = Group().Named("Chains");
        var opening = new OpeningScreen(chains.Object);
        // The alert is made early because the carousel needs its chain and its target, yet it is
        // passed last to the route, after the panels that it covers.
        var alert = NewChestAlert(chains.Object, out var alertChain, out var target);
        var carousel = CarouselPanel(alertChain, target);
        var screen = Route(
            Chests,
            chains,
            carousel,
            FreeChestPanel(opening),
            OwnedChests(opening),
            SlotRow(opening),
            UnlockPanel(chains.Object),
            UnlockNowPanel(opening),
            ShopScreen(opening),
            RoundButton(Icon.Shop, Palette.Gold, 72)
                .Named("Chest shop")
                .At(Anchor.BottomRight, -ScreenMargin, 22)
                .Opening(Shop),
            Route(Rates, Dimmer(), RatesPopup(carousel.Object.Get<ChestPanel>().rateOfItem)),
            opening.Widget,
            alert
        );
        return screen;
    }

    /// <summary>A red mark for the way to the chests.</summary>
    public static T WithChestsNotice<T>(this T button)
        where T : Widget
    {
        // NoticeChest sits on the button and only refers to the badge as its icon, so hiding the
        // badge does not switch off the component itself.
        var badge = Badge();
        return button.With(badge).Carrying(new NoticeChest { icon = badge.Object });
    }

    // ---- The carousel ----

    static Widget CarouselPanel(CommandSender alertChain, Widget alertTarget)
    {
        var booth = Image(null).Named("Carousel").Sized(760, 300).At(Anchor.Top, 0, 0);
        // The chests are models standing in a booth below the image, and LivePicture shows that
        // booth as the image's sprite. What is added to the stage's object therefore appears in
        // the picture.
        var stage = booth
            .Object.AddChild("Booth")
            .Add(new Booth(new Framing(new(0, 0.85f, 0.6f), 3.1f, Yaw: 180, Pitch: 10)));
        booth.Sprite = new LivePicture(stage);
        // Tags and labels are both made from Carousel in its order, so equal indices mean the same
        // chest; the loop below relies on that. ToList matters too, for a lazy query would build
        // the chests anew each time it was read.
        var tags = Carousel.Select(place => LegacyChests.Build(stage.Object, place.Type, place.At, place.Yaw)).ToList();
        var labels = Carousel
            .Select(place =>
                Text(place.Type == ChestType.Legend ? "Legend" : place.Type.ToString(), TextStyles.Outlined(26))
                    .Named($"{place.Type} label")
                    .At(Anchor.Bottom, place.LabelX, 8)
                    .Carrying(new StillLabel())
            )
            .ToList();
        // The title and the column of rows are made here without a place on the screen; RatesPopup
        // puts these same widgets into its popup later.
        var rates = new PanelRateofItem
        {
            masterItem = new Template("Drop rate row", RateRow),
            itemContainer = Column(6).FullWidth().Named("Rows").Object,
            textChestName = Title(),
        };
        var cards = Prizes(columns: 4).Named("Cards").At(Anchor.Center, 0, 10);
        var buy = PriceButton("Buy", Palette.Gold, Icon.Diamond, out var price).Wide(220).Named("Buy");
        var open = Button("Open!", Palette.Green, Icon.LargeChest).Wide(220).Named("Open");
        // Collect and Reroll start hidden. They appear together once the cards are out, and go
        // together when the cards are collected.
        var collect = Button("Collect", Palette.Green).Wide(220).Named("Collect").Hidden();
        var reroll = Button("Reroll", Palette.Blue, Icon.Again).Wide(200).Named("Reroll").Hidden();
        var info = RoundButton(Icon.Info, Palette.Blue, 64).Named("Drop rates");
        // The panel shares these widgets with the handlers below, so whether a button is active
        // can be changed from both sides. Check the handlers as well when changing how the panel
        // uses them.
        var panel = new ChestPanel
        {
            listChest = tags,
            listTextChestType = labels,
            buttonOk = collect.Object,
            buttonOpen = open.Object,
            buttonBuy = buy.Object,
            buttonChestRate = info.Object,
            textPriceBuy = PriceOf(price),
            buttonReRoll = reroll.Object,
            ItemListContainer = cards.Object,
            textCardDetail = CardLabel,
            rateOfItem = rates,
        };
        foreach (var (index, label) in labels.Index())
        {
            var tag = tags[index];
            // The negative edges make the press area larger than the label: 70 more on each side,
            // 200 above and 6 below, so that pressing the chest that stands over its name picks it
            // too.
            var pick = Pressable().Named($"Pick {tag.chestType}").Covering(new Edges(-70, -200, -70, -6));
            pick.Clicked.Add(() => panel.SelectChest(tag));
            label.With(pick);
        }
        // The click only goes to the panel, which answers with one of the events below. BuyChest
        // is called from the handler of eventBuyChest, so without that handler the button would
        // never reach it.
        buy.Clicked.Add(panel.ClickBuyChest);
        panel.eventBuyChest.Add(() =>
        {
            // The purchase comes before the alert, so the "New chest!" announcement starts only
            // after BuyChest has returned.
            panel.BuyChest();
            alertChain.Send();
        });
        panel.eventNotEnoughToBuyChest.Add(() => Say("Not enough diamonds!"));
        open.Clicked.Add(() =>
        {
            panel.OpenChest();
            // The cards wait 1.3 seconds for the chest to open. Collect and Reroll are turned on
            // in the same delayed call, after ShowItemInChest, so neither can be pressed before
            // there are cards to act on.
            panel.CallAfter(
                ChestOpensFor,
                () =>
                {
                    panel.ShowItemInChest();
                    collect.Object.Active = reroll.Object.Active = true;
                }
            );
        });
        reroll.Clicked.Add(panel.ReRoll);
        collect.Clicked.Add(() =>
        {
            // The panel finishes with the cards first, and then the buttons go and the labels
            // return. All three labels are switched on, not only that of the chest just opened.
            panel.ChestItemListDone();
            collect.Object.Active = reroll.Object.Active = false;
            foreach (var label in labels)
                label.Object.Active = true;
        });
        info.Clicked.Add(() =>
        {
            // The rates are prepared for the selected chest before the popup opens, so that it
            // does not come up with the rows of the chest looked at before.
            panel.ShowChestRate();
            Open(Rates);
        });
        // The lowest 96 of the 400 are kept for the row of buttons, which is 84 tall. That leaves
        // 304 above it for the booth's 300, and the labels' group ends at the same height so that
        // they stand clear of the buttons.
        var holder = Group(
                Inset().Covering(new Edges(0, 0, 0, 96)),
                booth,
                Group(labels).Covering(new Edges(0, 0, 0, 96)),
                cards,
                Row(Gap, buy, open, collect, reroll, info).At(Anchor.Bottom, 0, 0).Tall(84)
            )
            .Named("Chest carousel")
            .Sized(760, 400)
            .At(Anchor.TopLeft, 40, -150)
            .Carrying(panel);
        // The target was made by NewChestAlert but gets its place here. As a child of the carousel
        // it moves along with it, 60 above its centre.
        alertTarget.At(Anchor.Center, 0, 60);
        holder.With(alertTarget);
        // The rates component is carried by the carousel and not by its popup, since ShowChestRate
        // is called while the Rates route is still closed.
        return holder.Carrying(rates);
    }

    /// <summary>One row of the drop rates, made once for each item.</summary>
    static SceneObject RateRow()
    {
        // The columns are laid out so as not to meet. From the left, the card takes 12 to 68 and
        // the name starts at 84; from the right, the chance takes 16 to 136, the rarity 150 to
        // 280, and the name stops at 300.
        var card = Group().Named("Card").At(Anchor.Left, 12, 0).Sized(56);
        var row = Image(Skins.Rounded)
            .Named("Row")
            .Tall(72)
            .FullWidth()
            .With(
                card,
                Heading().Aligned(Anchor.Left).Covering(new Edges(84, 0, 300, 0)).As(out var name),
                Tag().At(Anchor.Right, -150, 0).Wide(130).As(out var rarity),
                Text("", TextStyles.Outlined(26)).At(Anchor.Right, -16, 0).Wide(120).As(out var chance)
            );
        // The labels were caught by the As calls while the row was being built, so the component
        // can only be added afterwards. It holds the references through which the blank row is
        // filled in.
        row.Object.Add(
            new RateItem
            {
                cardPosition = card,
                textItemName = name,
                textRarity = rarity,
                textChance = chance,
                rareBgColor = Palette.Blue.Darker(0.35f),
                epicBgColor = Palette.Purple.Darker(0.3f),
                legendBgColor = Palette.Orange.Darker(0.3f),
            }
        );
        return row.Object;
    }

    static Widget RatesPopup(PanelRateofItem rates)
    {
        // The name and the rows belong to the carousel's PanelRateofItem and are placed here, not
        // copied, so what the panel writes shows in the popup. Call this only once for one panel,
        // for a widget has one place.
        var popup = Popup(
            "Drop rates",
            760,
            out var close,
            rates.textChestName,
            Caption("How many of the chest's cards are each of these."),
            Scroll(rates.itemContainer.Get<Widget>()).Tall(400).FullWidth()
        );
        close.Closing(Chests);
        return popup;
    }

    // ---- Free chests ----

    static Widget FreeChestPanel(OpeningScreen opening)
    {
        // This query is lazy, and building a button also adds a chain to the opening screen, so it
        // should be read only once. The width of 372 takes two cells of 180 with 12 between them,
        // giving two rows of two; the panel's 404 adds 16 of padding on each side.
        var buttons = FreeChests.Select(free => FreeChestButton(free, opening));
        return Panel(Title("Free chests"), Grid(180, 124, Gap, buttons).Wide(372))
            .InColumn(Gap)
            .Padded(16)
            .Named("Free chests")
            .Wide(404)
            .At(Anchor.TopRight, -24, -150)
            .SlidingIn(60, 0);
    }

    static Button FreeChestButton(
        (FreeChestType Type, string Name, Sprite Icon, Color Color) free,
        OpeningScreen opening
    )
    {
        // The claim mark and the countdown share the foot of the button and would overlap if both
        // were active. The panel is given both objects, and the time label inside the countdown.
        var claim = Chip(Palette.Green, Tag("Claim!")).At(Anchor.Bottom, 0, 6).Throbbing(0.06f);
        var countdown = Chip(Palette.Well, Image(Icon.Clock, 24), Tag().As(out var time))
            .InRow(4)
            .At(Anchor.Bottom, 0, 8);
        var button = Pressable(
                Image(Skins.Slab(free.Color.Darker(0.25f))),
                Tag(free.Name).At(Anchor.Top, 0, -8),
                Image(free.Icon, 46).At(Anchor.Top, 0, -34),
                claim,
                countdown
            )
            .Named(free.Name);
        var panel = new PanelFreeChestButton
        {
            freeChestType = free.Type,
            panelClaim = claim.Object,
            panelCountdown = countdown.Object,
            textCountdown = time,
        };
        // A click never sends the chain directly: the panel decides whether the chest is ready,
        // and only eventFreeChestReady starts the claim.
        button.Clicked.Add(panel.OnClickButton);
        // The type is fixed in the command when the button is built, so each free chest needs a
        // chain of its own.
        var chain = opening.Chain($"Claim {free.Name}", new OpenAndClaimFreeChestCommand { freeChestType = free.Type });
        panel.eventFreeChestReady.Add(chain.Send);
        panel.eventFreeChestNotAvailable.Add(() => Say("Not ready yet: come back later!"));
        return button.Carrying(panel);
    }

    // ---- Owned chests ----

    /// <summary>The chests that levels and ranks bring, counted by type, each opened on the opening screen.</summary>
    static Widget OwnedChests(OpeningScreen opening)
    {
        // The three buttons share one chain, because its command is given no type and opens
        // whichever was picked last.
        var open = opening.OwnedChestChain();
        return Column(6, Carousel.Select(place => OwnedChestButton(place.Type, open)))
            .Named("Owned chests")
            .At(Anchor.BottomLeft, 32, 96)
            .SlidingIn(-60, 0);
    }

    static Button OwnedChestButton(ChestType chestType, CommandSender open)
    {
        var caption = Tag("Open").Colored(Palette.Cream);
        var button = Button(
                Palette.Purple,
                Image(LegacyChests.Picture(chestType), 38),
                Heading().As(out var count).Narrowing(),
                Spacer().FullWidth(),
                caption
            )
            .Named($"Open {chestType} chest")
            .Sized(176, 50);
        var panel = new PanelOldChestButton
        {
            textQuantity = count,
            chestType = chestType,
            textOpen = caption.Object,
        };
        button.Clicked.Add(() =>
        {
            // The pick must come before Send. The other way round, pressing Rare after Epic would
            // start the chain while Epic was still the type last picked.
            panel.OnClickOpen();
            open.Send();
        });
        return button.Carrying(panel);
    }

    // ---- Chest slots ----

    static Widget SlotRow(OpeningScreen opening)
    {
        // One chain serves all four tiles, because the command loads the slot's index from a
        // stored preference instead of being given one here. That index has to be stored before
        // the chain is sent.
        var open = opening.Chain("Open slot", new OpenAndClaimChestSlotCommand { isLoadSlotIndexFromPref = true });
        return Row(Gap, Enumerable.Range(0, SlotCount).Select(index => SlotTile(index, open)))
            .Named("Slots")
            .At(Anchor.Bottom, 60, 20)
            .Tall(156)
            .SlidingIn(0, -60);
    }

    /// <summary>
    /// The four states of a slot are built as layers over the same tile, and ChestSlotUI is given
    /// all of them. The tile has a single click handler; the view turns the click into the event
    /// that fits the slot's state.
    /// </summary>
    static Button SlotTile(int index, CommandSender open)
    {
        // The pictures start with no sprite, since the chest in a slot is not known while the
        // screen is built; the view gets the rarity-to-sprite map along with them.
        Picture Chest(float size = 84) => Image(null, size).At(Anchor.Top, 0, -10);
        var empty = Group(
                Image(Icon.LargeChest, 70).Tinted(Palette.Ink.WithAlpha(0.55f)).At(Anchor.Top, 0, -18),
                Tag("Empty slot").Colored(Palette.Mist).At(Anchor.Bottom, 0, 14)
            )
            .Covering();
        var locked = Group(
                Chest().As(out var lockedChest),
                Tag()
                    .Colored(Palette.Mist)
                    .At(Anchor.TopLeft, 10, -6)
                    .Narrowing()
                    .Wide(170)
                    .Aligned(Anchor.Left)
                    .As(out var arena),
                Chip(Palette.Blue, Image(Icon.Clock, 24), Heading().As(out var duration))
                    .InRow(4)
                    .At(Anchor.Bottom, 0, 10)
            )
            .Covering();
        // A smaller chest, for the countdown over the price goes under it.
        var unlocking = Group(
                Chest(68).As(out var unlockingChest),
                Heading().At(Anchor.Bottom, 0, 44).As(out var countdown),
                Chip(
                        Palette.Well,
                        CurrencyIcons.Showing(QZCurrency.DIAMOND, 26).As(out var diamond),
                        Heading().As(out var price)
                    )
                    .InRow(4)
                    .At(Anchor.Bottom, 0, 8)
            )
            .Covering();
        var ready = Group(
                Chest().Bobbing(4).As(out var readyChest),
                Chip(Palette.Green, Heading("OPEN!")).At(Anchor.Bottom, 0, 10).Throbbing(0.06f)
            )
            .Covering();
        var tile = Pressable(Image(Skins.Slab(Palette.Raised)), empty, locked, unlocking, ready)
            .Named($"Slot {index + 1}")
            .Sized(208, 156);
        var view = new ChestSlotUI
        {
            observeSlotIndex = index,
            rarityToSprite = LegacyChests.Pictures(tile.Object),
            emptyPanel = empty.Object,
            lockPanel = locked.Object,
            spriteLockChest = lockedChest,
            textUnlockDuration = duration,
            textlockChestArea = arena,
            unlockingPanel = unlocking.Object,
            textCountdown = countdown,
            spriteUnlockingChest = unlockingChest,
            textUnlockPrice = PriceOf(price),
            currencySprite = diamond.Object.Get<CurrencyToSprite>(),
            unlockedPanel = ready.Object,
            spriteWaitToOpenChest = readyChest,
        };
        // A locked chest leads to the panel that starts its timer, an unlocking one to the panel
        // that opens it at once, and a ready one straight to the opening chain. No event is
        // handled here for an empty slot.
        tile.Clicked.Add(view.ClickSlot);
        view.eventClickLock.Add(() => Open(Unlock));
        view.eventClickUnlocking.Add(() => Open(UnlockNow));
        view.eventClickOpen.Add(open.Send);
        // A new chest in the slot makes the tile jump and plays a sound, which needs no click and
        // no chain.
        view.eventNewEntrySlot.Add(() =>
        {
            tile.Object.PunchScale(0.15f, 0.5f);
            AudioManager.Play(Sfx.Popup);
        });
        return tile.Carrying(view);
    }

    /// <summary>What a slot's chest holds, shared by the panel that starts its timer and the one that opens it now.</summary>
    sealed class ChestDetails
    {
        /// <summary>
        /// The fields are null until Build fills them, and Duration is filled by DurationLine
        /// alone. Both must have run before Of reads them; the shop never calls DurationLine, so
        /// there Duration stays null and is not used.
        /// </summary>
        public Label Arena = null!;
        public Label Type = null!;
        public Label Gold = null!;
        public Label Cards = null!;
        public SceneObject Guarantees = null!;
        public PanelLeastContainCard Epic = null!;
        public PanelLeastContainCard Legend = null!;
        public Label Duration = null!;
        public Picture Chest = null!;

        /// <summary>
        /// The out arguments write straight into the fields, so use one ChestDetails for one panel:
        /// a second Build would point them at the newer widgets. Guarantees is set in a callback
        /// because the field wants the row's scene object, not the widget.
        /// </summary>
        public Widget Build(Widget durationLine) =>
            Row(
                    Gap * 2,
                    Image(null, 190).As(out Chest),
                    Column(
                        8,
                        Title().As(out Type),
                        Tag().Colored(Palette.Mist).As(out Arena),
                        Row(Gap * 2, Line(Icon.Gold, out Gold), Line(Icon.Cards, out Cards)),
                        Row(Gap, Least("Epic", Palette.Purple, out Epic), Least("Legendary", Palette.Gold, out Legend))
                            .As(out var guarantees),
                        durationLine
                    )
                )
                .Set(_ => Guarantees = guarantees.Object);

        public Widget DurationLine() => Row(6, Image(Icon.Clock, 32), Heading().As(out Duration));

        /// <summary>The details for a slot's panel, with the chest pictures of the popup that holds them.</summary>
        public ChestSlotDetails Of(Widget popup) =>
            new(
                Arena,
                Type,
                Gold,
                Cards,
                Guarantees,
                Epic,
                Legend,
                Duration,
                LegacyChests.Pictures(popup.Object),
                Chest
            );

        static Widget Line(Sprite icon, out Label amount) => Row(6, Image(icon, 36), Title().As(out amount));

        /// <summary>
        /// The chip reads "At least", the amount, and the rarity, as in "At least 3 Epic". The
        /// component is added to the chip itself and handed out, so that its panel can reach the
        /// chip as well as the number.
        /// </summary>
        static Widget Least(string rarity, Color color, out PanelLeastContainCard line)
        {
            var chip = Chip(color.Darker(0.3f), Tag("At least"), Heading().As(out var amount), Tag(rarity)).InRow(6);
            line = chip.Object.Add(new PanelLeastContainCard { textAmount = amount });
            return chip;
        }
    }

    static Widget UnlockPanel(SceneObject chains)
    {
        var details = new ChestDetails();
        // DurationLine is evaluated before Build is entered, so every field is set by the time Of
        // is called below. Of must also wait for the popup, which holds the pictures.
        var body = details.Build(details.DurationLine());
        var start = Button("Start unlocking", Palette.Gold, Icon.Clock).Wide(320).Named("Start unlocking");
        var popup = Popup("Locked chest", 760, out var close, body, start);
        var panel = new PanelUnlockChestSlot(details.Of(popup));
        start.Clicked.Add(panel.OnClickUnlock);
        // The timer starts first and the route goes back afterwards. The chain hangs on the
        // screen's own group, because its second command leaves the very popup whose button sent
        // it.
        var chain = Chain(
            chains.AddChild("Unlock"),
            new UnlockChestSlotCommand { isLoadSlotIndexFromPref = true },
            new RouteBackCommand { path = Chests }
        );
        panel.eventClickUnlock.Add(chain.Send);
        close.Closing(Chests);
        return Route(Unlock, Dimmer(), popup.Carrying(panel));
    }

    static Widget UnlockNowPanel(OpeningScreen opening)
    {
        var details = new ChestDetails();
        var another = Tag("Another chest is unlocking").Colored(Palette.Mist).Named("Another is unlocking");
        var countdown = details.DurationLine().Named("Countdown");
        // The countdown and the note share one space, as do the two buttons below. The panel
        // receives all four objects; with both of a pair active, one would lie over the other.
        var body = details.Build(Group(countdown, another).Tall(40));
        var gem = PriceButton("Open now", Palette.Gold, Icon.Diamond, out var price).Wide(260).Named("Open now");
        var free = Button("Open!", Palette.Green, Icon.LargeChest).Wide(260).Named("Open for free");
        var popup = Popup("Open chest", 760, out var close, body, Group(gem, free).Tall(84).Wide(260));
        var panel = new PanelUnlockChestSlotNow(details.Of(popup))
        {
            countdownContainer = countdown.Object,
            anotherIsUnlocking = another.Object,
            openWithGemButton = gem.Object,
            openFreeButton = free.Object,
            priceUnlock = PriceOf(price),
        };
        gem.Clicked.Add(panel.OnClickUnlock);
        free.Clicked.Add(panel.ClickOpenFree);
        // Two ways lead to the same opening: this chain for a chest whose time is not up, and the
        // next for one that can be opened free. Both load the slot's index from the preference, so
        // neither is tied to a slot.
        var now = opening.Chain("Open now", new UnlockNowChestSlotCommand { isLoadSlotIndexFromPref = true });
        var open = opening.Chain("Open ready", new OpenAndClaimChestSlotCommand { isLoadSlotIndexFromPref = true });
        panel.eventClickUnlock.Add(now.Send);
        panel.eventClickOpenFree.Add(open.Send);
        panel.eventNotEnoughDiamond.Add(() => Say("Not enough diamonds!"));
        close.Closing(Chests);
        return Route(UnlockNow, Dimmer(), popup.Carrying(panel));
    }

    // ---- The arena chest shop ----

    static Widget ShopScreen(OpeningScreen opening)
    {
        // The offers run from Rare to Legend, unlike the carousel, which puts Epic first. The
        // query is lazy and is read when the row is built.
        var offers = new[] { ChestType.Rare, ChestType.Epic, ChestType.Legend }.Select(Offer);
        var next = Image(null, 64).Named("Next chest");
        var popup = Popup(
            "Chest shop",
            900,
            out var close,
            Caption("Chests from your arena, with cards of your arena and those before it."),
            Row(Gap * 2, offers),
            Row(8, Tag("Your next arena win brings").Colored(Palette.Mist), next).Tall(64)
        );
        // The component is given a picture that already stands in the popup, and sits on that
        // picture, so it lives and closes with the shop.
        next.Carrying(
            new PanelNextArenaChestReward { chestRareToSprite = LegacyChests.Pictures(next.Object), chestImage = next }
        );
        close.Closing(Chests);
        // The confirm route is nested in the shop's, as its path is, so the shop stays beneath the
        // popup and closing it returns there.
        return Route(Shop, Dimmer(), popup, ShopConfirmScreen(opening));
    }

    static Button Offer(ChestType chestType)
    {
        var button = Pressable(
                Image(Skins.Slab(Palette.Raised)),
                Title($"{chestType} Chest").At(Anchor.Top, 0, -10),
                Image(LegacyChests.Picture(chestType), 150).At(Anchor.Center, 0, 12),
                Tag().Colored(Palette.Mist).At(Anchor.Bottom, 0, 62).As(out var arena),
                Chip(Palette.Well, Image(Icon.Diamond, 30), Heading().As(out var price))
                    .InRow(4)
                    .At(Anchor.Bottom, 0, 14)
            )
            .Named($"{chestType} Chest")
            .Sized(250, 300);
        var offer = new PanelShopArenaChestButton
        {
            textArena = arena,
            textPrice = PriceOf(price),
            chestType = chestType,
        };
        // The offer's panel handles the click before its event opens the confirm popup. The type
        // is not passed on here, so opening ShopConfirm by another way would skip the pick.
        button.Clicked.Add(offer.OnClickButton);
        offer.eventBuyChest.Add(() => Open(ShopConfirm));
        return button.Carrying(offer);
    }

    static Widget ShopConfirmScreen(OpeningScreen opening)
    {
        var details = new ChestDetails();
        // A bought chest has no timer, so an empty group stands where the duration would be. This
        // is also why the panel takes the details one by one rather than through Of, which would
        // include the unset Duration.
        var body = details.Build(Group());
        var buy = PriceButton("Buy", Palette.Gold, Icon.Diamond, out var price).Wide(260).Named("Buy chest");
        var popup = Popup("Buy chest", 760, out var close, body, buy);
        var panel = new PanelBuyChestShopConfirm
        {
            textArena = details.Arena,
            textChestType = details.Type,
            textGold = details.Gold,
            textCardAmount = details.Cards,
            atleastContainer = details.Guarantees,
            atleastEpic = details.Epic,
            atleastLegend = details.Legend,
            chestPrice = PriceOf(price),
            chestRarityToSprite = LegacyChests.Pictures(popup.Object),
            imageChest = details.Chest,
        };
        buy.Clicked.Add(panel.OnClickBuyChest);
        // Here the chain goes back to the shop and not to the chests, so after collecting the
        // cards the player is in the shop again, with the confirm popup closed.
        var claim = opening.Chain("Buy arena chest", new ClaimChestShopCommand(), back: Shop);
        panel.eventBuyChestComplete.Add(claim.Send);
        panel.eventNotEnoughDiamond.Add(() => Say("Not enough diamonds!"));
        // The panel is also enabled as the lobby is built, with nothing picked and while another screen is open.
        panel.eventError.Add(() =>
        {
            // Going back is right only when the confirm popup is what the player sees. The pattern
            // also fails on a null Router, so an error raised before there is one is ignored.
            if (GameManager.Instance.Router is { currentPath: ShopConfirm })
                Back(Shop);
        });
        close.Closing(Shop);
        return Route(ShopConfirm, Dimmer(), popup.Carrying(panel));
    }

    // ---- A new chest, and the opening ----

    static Widget NewChestAlert(SceneObject chains, out CommandSender chain, out Widget target)
    {
        // The target is a small empty group that marks a point. It is returned without a parent,
        // and the caller must put it on the screen.
        target = Group().Named("Chest target").Sized(10);
        var chest = Image(null, 260).Named("New chest").At(Anchor.Center, 0, 20);
        var caption = Ribbon("New chest!", Palette.Pink)
            .Named("New chest caption")
            .At(Anchor.Center, 0, -150)
            .Wide(420);
        var panel = Group(
                Dimmer(0.55f),
                Rays(Palette.Gold.WithAlpha(0.5f), 520).At(Anchor.Center, 0, 20),
                chest,
                caption
            )
            .Named("Chest alert")
            .Covering()
            .Untouchable()
            .Hidden();
        var alert = new NewChestAlertCommand
        {
            panelChestAlert = panel.Object,
            chest = chest,
            chestTarget = target,
            chestRarity = LegacyChests.Pictures(panel.Object),
            textNewChest = caption,
        };
        // The chain hangs on the chains' group and not on the alert's panel, which starts hidden
        // and could not be relied on to run it.
        chain = Chain(chains.AddChild("New chest"), alert);
        return panel;
    }

    /// <summary>
    /// The screen on which a chest bursts open and its cards pop out, and the chains that lead there: each pays for or
    /// claims its chest in one step, and then shows it.
    /// </summary>
    /// <summary>
    /// Fades a carousel's label out while it slides to another chest and in once it rests, so that the label of the
    /// chest going round the back never runs across the others. It fades the text's colour, for the panel dims the
    /// label of a chest that the player has none of.
    /// </summary>
    sealed class StillLabel : Component
    {
        /// <summary>
        /// In alpha per second, so a full fade takes an eighth of a second.
        /// </summary>
        const float FadesPerSecond = 8;

        /// <summary>
        /// Starts at zero, so a label placed anywhere else counts as moving on its first frame and
        /// begins to fade in on the next one at rest.
        /// </summary>
        Vector2 last;

        protected override void OnAfterFrame()
        {
            var label = Get<Label>();
            // Any change of offset since the last frame makes the goal 0, and no change makes it
            // 1. At 60 frames a second a step is 8 / 60, about 0.13, so a full label is gone in 8
            // frames. Sign gives no step once the goal is reached, and the clamp stops the last
            // step from overshooting.
            var (shown, now) = (label.Offset == last ? 1 : 0, label.Color.A);
            label.Color = label.Color.WithAlpha(
                Math.Clamp(now + Math.Sign(shown - now) * FadesPerSecond * Clock.DeltaTime, 0, 1)
            );
            last = label.Offset;
        }
    }

    sealed class OpeningScreen
    {
        readonly Widget chests;
        readonly List<ChestTag> tags;
        readonly Widget cards;
        readonly Button collect;
        /// <summary>
        /// One entry for each chain, since every chain has a show command of its own but they share
        /// one Collect button.
        /// </summary>
        readonly List<Action> dones = [];

        readonly SceneObject holders;

        public OpeningScreen(SceneObject holders)
        {
            this.holders = holders;
            var booth = Image(null).Named("Opening chest").Sized(900, 560).At(Anchor.Center, 0, 30);
            var stage = booth
                .Object.AddChild("Booth")
                .Add(new Booth(new Framing(new(0, 0.9f, 0), 2.9f, Yaw: 180, Pitch: 12)));
            booth.Sprite = new LivePicture(stage);
            chests = booth;
            // All three chests stand on the same point facing the front, so they would run into
            // each other if shown together. The animation command gets the whole list along with
            // the open mode.
            tags =
            [
                .. new[] { ChestType.Rare, ChestType.Epic, ChestType.Legend }.Select(type =>
                    LegacyChests.Build(stage.Object, type, Vector3.Zero, 180)
                ),
            ];
            cards = Prizes(columns: 4).Named("Prizes").At(Anchor.Center, 0, 40);
            collect = MainButton("Collect").Escapable().At(Anchor.Bottom, 0, 40).Hidden();
            // The list is read at the click, so chains added after this constructor count too. The
            // button does not know which chain is running and calls every show command, including
            // those that are not showing anything.
            collect.Clicked.Add(() => dones.ForEach(done => done()));
            Widget = Route(
                Opening,
                Backdrop(Palette.Well),
                Rays(Palette.Gold.WithAlpha(0.35f), 900).At(Anchor.Center, 0, 40),
                booth,
                cards,
                collect
            );
        }

        public Widget Widget { get; }

        /// <summary>
        /// A chain that begins with the command that opens a chest, and then shows the chest and what it gave; it ends,
        /// or is broken off, on <paramref name="back"/>, the screen under the popup that asked, which has nothing more
        /// to offer for that chest.
        /// </summary>
        public CommandSender Chain(string name, CommandBase open, string back = Chests)
        {
            var show = new ShowItemInChestSlotCommand
            {
                ItemListContainer = cards.Object,
                textCardDetail = CardLabel,
                textQuantity = CountLabel,
                goldCard = GoldCard,
                diamondCard = DiamondCard,
            };
            dones.Add(show.OnClickDone);
            return Chain(name, open, OpenChestMode.Slot, show, back);
        }

        /// <summary>The chain that opens one owned chest of the type last picked, and shows what it gave.</summary>
        public CommandSender OwnedChestChain()
        {
            // This show command is given no gold or diamond tiles, unlike the one for slots, and
            // goes with OpenChestMode.Old.
            var show = new ShowItemInChestOldCommand
            {
                ItemListContainer = cards.Object,
                textCardDetail = CardLabel,
                textQuantity = CountLabel,
            };
            dones.Add(show.OnClickDone);
            return Chain("Open owned", new OpenOldChestCommand(), OpenChestMode.Old, show, Chests);
        }

        /// <summary>
        /// The asking popup is left first and that place is pushed on the history, so the last
        /// command returns there: a purchase goes from ShopConfirm to Shop, to Opening and back to
        /// Shop. Collect is off during the animation and on before the show command, whose
        /// OnClickDone it calls. LegacyKit is named because this class's own Chain methods hide the
        /// imported one.
        /// </summary>
        CommandSender Chain(string name, CommandBase open, OpenChestMode mode, CommandBase show, string back) =>
            LegacyKit.Chain(
                holders.AddChild(name),
                open,
                new SetActiveCommand { targetObject = collect.Object, isActive = false },
                new RouteBackCommand { path = back },
                new PushRouteHistoryCommand(),
                new UIRouteCommand { path = Opening },
                new PlayOpenChestAnimationCommand
                {
                    animationRoot = chests.Object.FindChild("Booth"),
                    listChest = tags,
                    delayOpen = 0.3f,
                    openMode = mode,
                },
                new SetActiveCommand { targetObject = collect.Object, isActive = true },
                show,
                new BackRouteHistoryCommand()
            );
    }

    // ---- Shared pieces ----

    /// <summary>Where a chest's cards pop out: rows of cells with room for each card's name above it and rarity below.</summary>
    static Widget Prizes(int columns) =>
        Group().Set(grid => grid.Layout = new GridLayout(new(CardCell, CardCell), new(CardGap, CardGap + 56), columns));

    /// <summary>The name over a card, and its rarity under it.</summary>
    static readonly Template CardLabel = new(
        "Chest card label",
        () =>
            Text("", TextStyles.Outlined(17))
                .Set(label =>
                {
                    (label.AnchorMin, label.AnchorMax, label.Pivot) = (Anchor.Top, Anchor.Top, Anchor.Bottom);
                    // With both anchors on the card's top edge and the pivot at the label's own
                    // bottom, the text grows upwards and stays clear of the card.
                    label.Floats = true;
                })
                .Object
    );

    static readonly Template CountLabel = new(
        "Chest card count",
        () => Text("", TextStyles.Outlined(24)).Set(label => label.Floats = true).Object
    );

    /// <summary>
    /// Made as large as a grid cell, so that gold stands among the cards as one of them. The
    /// diamond tile below does the same.
    /// </summary>
    static readonly Template GoldCard = new("Chest gold", () => Tile(2, Icon.GoldSack, CardCell).Object);

    static readonly Template DiamondCard = new("Chest diamonds", () => Tile(3, Icon.DiamondSack, CardCell).Object);

    /// <summary>A price that turns red while the diamonds fall short of it.</summary>
    static TextPriceColor PriceOf(Label text) =>
        text.Object.Add(
            new TextPriceColor
            {
                text = text,
                colorNormal = Color.White,
                colorNotEnough = Palette.Red.Lighter(0.35f),
            }
        );

    /// <summary>A line in the message box, which closes again by itself.</summary>
    static void Say(string message)
    {
        // With no router or no message box yet, the message is dropped without an error.
        if (GameManager.Instance.Router?.GetUIMessageBox() is not { } box)
            return;
        // The close still pending from an earlier message is cancelled first. Otherwise a message
        // shown 1.5 seconds after another would vanish after half a second instead of its full 2.
        box.CancelCalls(box.Close);
        box.Open(message);
        box.CallAfter(MessageSeconds, box.Close);
    }
}
