/*
 * Checks the shipped data rather than behaviour: arenas, chests, ranks, portraits, flags,
 * stickers, league stakes, currency icons and the starting player. Most tests turn the faults of a
 * table into sentences with chained queries and hand them to NoProblems, so that one run names
 * each bad row instead of stopping at the first. CardRarity links the tables, since arenas and
 * chests refer to cards only by id. Where the code under test reports trouble without throwing,
 * the test reads the Errors of its LegacyWorld afterwards.
 */
using Brawlix.Content.Legacy.Tables;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>The earlier front end's tables as the game ships them.</summary>
public sealed class AuthoredTablesTests : IDisposable
{
    /// <summary>
    /// These ids are kept apart from the sticker table, because a row missing from the table could
    /// not be noticed by walking the table itself.
    /// </summary>
    static readonly string[] Stickers =
    [
        "Sticker_GoodLuck",
        "Sticker_Hi",
        "Sticker_GitGud",
        "Sticker_Worthy",
        "Sticker_Easy",
        "Sticker_GG",
        "Sticker_Fast",
        "Sticker_WP",
    ];

    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Asks the fighters first and the skills second, and gives null when neither knows the id.
    /// Callers take that null as the sign of an unknown card.
    /// </summary>
    static Rarity? CardRarity(string id) =>
        CharacterLookup.Instance.GetCharacterModel(id)?.rarity ?? SkillLookup.Instance.GetSkillModel(id)?.rarity;

    static void NoProblems(IEnumerable<string> problems)
    {
        // The query is run once into a list, so that the count and the message come from the same
        // evaluation.
        var found = problems.ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void The_arenas_rise_from_0_and_each_drops_known_cards_with_an_epic_and_a_legendary_one()
    {
        var arenas = ArenaLookup.Instance.listArena;
        // The inner chain gives the faults of one arena, the outer one those of the whole table.
        // Zipping the list with itself shifted by one pairs neighbours, so the starts 0, 400, 400
        // would report the third arena: equal is a fault too. An empty table does not throw, as
        // its missing first score simply fails the test for 0.
        NoProblems(
            arenas
                .SelectMany(arena =>
                    arena
                        .listDropCardId.Where(id => CardRarity(id) is null)
                        .Select(id => $"{arena.arenaId} drops {id}, which is neither a fighter nor a skill.")
                        .Concat(
                            new[] { Rarity.EPIC, Rarity.LEGENDARY }
                                .Where(rarity => !arena.listDropCardId.Any(id => CardRarity(id) == rarity))
                                .Select(rarity => $"{arena.arenaId} drops no {rarity} card.")
                        )
                        .Concat(arena.icon is null ? [$"{arena.arenaId} has no icon."] : [])
                )
                .Concat(arenas.Count < 7 ? [$"There are {arenas.Count} arenas, not at least 7."] : [])
                .Concat(arenas.FirstOrDefault()?.qualifiedScore is 0 ? [] : ["The first arena does not begin at 0."])
                .Concat(
                    arenas
                        .Zip(arenas.Skip(1))
                        .Where(pair => pair.Second.qualifiedScore <= pair.First.qualifiedScore)
                        .Select(pair => $"{pair.Second.arenaId} does not begin above {pair.First.arenaId}.")
                )
                .Concat(ArenaLookup.Instance.listRewardChestOrder.Count == 0 ? ["Arena wins bring no chests."] : [])
        );

        // Runs the table's own check as well; its findings are looked for in the world's errors,
        // not in a return value.
        ArenaLookup.Instance.CheckQualifiedScore();
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Every_ready_made_chest_holds_known_cards_of_their_own_rarity()
    {
        // Each list is paired with the type its chests must have, so that a chest filed in the
        // wrong list is found.
        var chests = ChestItemLookup.Instance;
        (ChestType Type, List<ChestModel> List)[] results =
        [
            (ChestType.Rare, chests.listRareChestResult),
            (ChestType.Epic, chests.listEpicChestResult),
            (ChestType.Legend, chests.listLegendaryChestResult),
        ];
        // A line's card is looked up among fighters, skills and then currency cards. An id that
        // none of them knows leaves the rarity null, which selects the first message; a wrong
        // rarity or a quantity below 1 gives the second. A chest without a list of items adds no
        // lines here and is caught by the next query as empty.
        NoProblems(
            results
                .Where(kind => kind.List.Count == 0)
                .Select(kind => $"There are no ready-made {kind.Type} chests.")
                .Concat(
                    from kind in results
                    from chest in kind.List
                    from line in chest.listItem ?? []
                    let rarity = CardRarity(line.cardId) ?? GoldGemLookup.Instance.GetModel(line.cardId)?.rarity
                    where rarity != line.rarity || line.quantity < 1
                    select rarity is null
                        ? $"One {kind.Type} chest holds {line.cardId}, which is no fighter, skill or currency card."
                        : $"One {kind.Type} chest holds {line.quantity} of {line.cardId} as {line.rarity}, not {rarity}."
                )
                .Concat(
                    from kind in results
                    from chest in kind.List
                    where chest.chestType != kind.Type || chest.listItem is not { Count: > 0 }
                    select $"One ready-made {kind.Type} chest is empty or of the type {chest.chestType}."
                )
                .Concat(
                    GoldGemLookup
                        .Instance.listModel.Where(card => card.gameObjectCard is null || card.amount < 1)
                        .Select(card => $"The currency card {card.goldId} has no view or no amount.")
                )
        );
        Assert.NotEqual(chests.RarityColor(Rarity.RARE), chests.RarityColor(Rarity.LEGENDARY));
    }

    [Fact]
    public void The_ranks_ask_for_one_to_five_wins_and_bring_a_chest()
    {
        var ranks = RankLadder.Instance.listRank;
        // The first rank must ask for exactly 1 win and no later one for fewer than the rank
        // before it, so together with the upper limit all lie from 1 to 5. Standing still is
        // allowed: 1, 2, 2, 3 passes, while 1, 3, 2 is reported. Enum.IsDefined finds a reward
        // whose number has no named chest type.
        NoProblems(
            ranks
                .Where(rank => rank.rankSprite is null || rank.rankIcon is null)
                .Select(rank => $"The rank {rank.rankName} has no emblem.")
                .Concat(ranks.Count < 3 ? [$"There are {ranks.Count} ranks, not at least 3."] : [])
                .Concat(
                    ranks.FirstOrDefault()?.battleAmountToNext is 1 ? [] : ["The first rank does not ask for 1 win."]
                )
                .Concat(
                    ranks
                        .Zip(ranks.Skip(1))
                        .Where(pair => pair.Second.battleAmountToNext < pair.First.battleAmountToNext)
                        .Select(pair => $"{pair.Second.rankName} asks for fewer wins than {pair.First.rankName}.")
                )
                .Concat(
                    ranks
                        .Where(rank => rank.battleAmountToNext > 5 || !Enum.IsDefined(rank.rewardChest))
                        .Select(rank => $"{rank.rankName} asks for more wins than there are markers, or no chest.")
                )
        );
    }

    [Fact]
    public void The_profile_tables_hold_the_named_portraits_the_us_flag_and_the_eight_stickers()
    {
        var portraits = PotraitLookup.Instance;
        // A missing row and a row without a view count as the same fault, because the lookup is
        // followed by a null-conditional access. All is true for an empty list, so a table without
        // portraits is also reported as having none owned from the start. A locked portrait needs
        // a price of at least 1, or there would be no way to it.
        NoProblems(
            new[] { portraits.defaultPortraitId, "Kestrion", "Fennic", "Ossik" }
                .Where(id => portraits.GetPotraitModel(id)?.gameObjectCard is null)
                .Select(id => $"There is no portrait {id} with a view.")
                .Concat(portraits.defaultPortrait is null ? ["There is no default portrait."] : [])
                .Concat(
                    portraits.listPotrait.All(row => row.isDefaultLock) ? ["No portrait is owned from the start."] : []
                )
                .Concat(
                    portraits
                        .listPotrait.Where(row => row.isDefaultLock && row.costToUnlock.num < 1)
                        .Select(row => $"The portrait {row.potraitId} cannot be owned and has no price.")
                )
                .Concat(FlagLookup.Instance.GetFlagModel("us") is null ? ["There is no flag us."] : [])
                .Concat(FlagLookup.Instance.listFlagModel.Count < 12 ? ["There are fewer than 12 flags."] : [])
                .Concat(
                    Stickers
                        .Where(id => StickerLookup.Instance.GetStickerModel(id)?.gameObjectSticker is null)
                        .Select(id => $"There is no sticker {id} with a view.")
                )
        );
    }

    [Fact]
    public void A_sticker_shows_one_face_to_each_side()
    {
        foreach (var sticker in StickerLookup.Instance.listStickerModel)
        {
            // The faces are counted on an instance of the view, under its first child. A view
            // without children counts as 0 faces and fails with the sticker's id instead of an
            // exception.
            var faces = sticker.gameObjectSticker!.Instantiate().Children.FirstOrDefault()?.Children ?? [];
            Assert.True(faces.Count == 2, $"{sticker.stickerId} has {faces.Count} faces under its first child, not 2.");
        }
    }

    [Fact]
    public void Each_league_has_three_tiers_of_bets_with_rewards()
    {
        foreach (var league in new[] { LeagueName.STANDARD, LeagueName.BRAWL })
        {
            var (bets, rewards) = LeagueStakes.Of(league);
            Assert.True(
                bets.Count == 3 && rewards.Count == 3,
                $"{league} has {bets.Count} bets and {rewards.Count} rewards."
            );
            // N0 writes the full number with digit grouping, for instance 5000 as 5,000 in a
            // culture that uses commas. An amount that DisplayNum shortened would therefore fail.
            Assert.True(
                bets.Concat(rewards).All(amount => amount.DisplayNum() == $"{amount.num:N0}"),
                $"An amount of {league} does not show its number."
            );
        }
    }

    [Fact]
    public void A_currency_image_shows_each_currency_and_keeps_its_icon_for_the_others()
    {
        var image = CurrencyIcons.Showing(QZCurrency.STAMINA, 40);
        var icons = image.Object.Get<CurrencyToSprite>();
        Assert.Same(icons.stamina, image.Sprite);

        // A currency without an icon of its own here must leave the earlier sprite in place,
        // neither clearing it nor throwing.
        icons.SetImageSprite(QZCurrency.ADS);
        Assert.Same(icons.stamina, image.Sprite);

        // Switching once more shows that the image still reacts after the ignored currency.
        icons.SetImageSprite(QZCurrency.DIAMOND);
        Assert.Same(icons.diamond, image.Sprite);
        Assert.NotSame(icons.gold, icons.diamond);
    }

    [Fact]
    public void A_new_player_starts_with_typed_cards_four_free_chests_and_a_sticker_for_each_moment()
    {
        var root = new SceneObject("Root").Add<Brawlix3Main>();
        // The account has to be attached before the player is made, because Make stores the new
        // player in it, as the first assertion checks.
        root.userAccount = root.Object.Add<UserAccountModel>();

        var player = LegacyStarter.Make(root);

        Assert.Same(player, root.userAccount.gameModel);
        // The expected counts come from the lookups, so a fighter or skill added to the tables
        // must also reach the new player with the right card type.
        Assert.Equal(
            CharacterLookup.Instance.listCharacterModel.Count,
            player.cards.Count(card => card.cardType == CardType.Character)
        );
        Assert.Equal(
            SkillLookup.Instance.listSkillModel.Count,
            player.cards.Count(card => card.cardType == CardType.Skill)
        );
        // Walking the enum's values includes a newly added kind of free chest without a change
        // here.
        Assert.All(
            Enum.GetValues<FreeChestType>(),
            kind =>
                Assert.True(
                    player.FreeChest(kind).state == ChestSlotState.Unlocking,
                    $"The free chest {kind} does not count down."
                )
        );
        Assert.NotEmpty(player.chestSlotFreeCharacter.chestModel!.listItem!);
        // A sticker worn at one of the four moments must also be among the purchased ones, or the
        // player would start with something not owned.
        Assert.All(
            new[] { player.stickerIntro, player.stickerMatchStart, player.stickerWin, player.stickerLose },
            worn => Assert.Contains(worn, player.listPurchasedSticker)
        );
        Assert.Contains(PotraitLookup.Instance.defaultPortraitId, player.listUnlockPotrait);
        Assert.Empty(world.Errors);
    }
}
