/*
 * Runs the computer fighters' decision trees over longer stretches and checks what comes of them:
 * hits, casts, spacing, choice of rival, repeatable results and difficulty. Match tests build a
 * TestWorld from the game's content and play an Exhibition in it, while the smaller scenes use a
 * Dojo or Drill and attach a tree with AddAICpu. A world must exist before the fighters or match
 * that live in it, and bots need their team and character settled before the match is built.
 * Outcomes that depend on chance are tied to seeds or averaged over time.
 */
using Brawlix.Content;
using Brawlix.Content.Battle;
using Brawlix.Content.Props;
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Abilities;

/// <summary>The whole trees, in real matches.</summary>
public sealed class MindTests
{
    /// <summary>
    /// Read from the fighter table, so a new row there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Fighters => [.. GameTables.Fighters.Select(row => row.name)];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_fighter_keeps_at_a_player_who_stands_still_casts_both_skills_and_never_falls(string id)
    {
        // A missing tree is reported here by itself, instead of later as a bot that never hits.
        Assert.NotNull(GameContent.Book.Find<Template>(AIAddresses.Of(id)));
        using var world = new TestWorld(GameContent.Book);
        var bout = new Exhibition(BattleScenes.Arena, [Bout.Local()], [Exhibition.Bot(id, team: 1)]);
        world.Run(1);
        var (player, bot) = (bout.Match.LocalPlayerControl!, bout.Match.listDeathMatchPlayer[1].playerControl);
        bot._hitObject.SetHealth(bot._hitObject.m_StartingHealth / 2);

        // The loop lasts until 30 seconds have gone by and no skill still has the result IDLE,
        // which is how a skill that was never cast is told.
        while (Clock.Time < 30 || bot.slotSkill.Exists(skill => skill.result == SkillCaster.Result.IDLE))
        {
            // Refilling the health keeps the player alive and makes each pass wait for a new hit,
            // which must come within 12 seconds. The wait also ends when the bot is in the rest
            // zone, so that a fall is caught by the next check.
            player._hitObject.ResetHealth();
            world.RunUntil(() => player.Lost > 0 || bot.isWaitingInRestZone, withinSeconds: 12);
            Assert.False(bot.isWaitingInRestZone);
            // Without this bound a skill that is never cast would keep the loop going for ever.
            Assert.True(Clock.Time < Exhibition.LongestSeconds, "A skill is never cast.");
        }
    }

    [Fact]
    public void A_shooter_keeps_further_off_than_a_bruiser() =>
        Assert.True(UsualDistanceOf("Vexil") > UsualDistanceOf("Gravok") + 1);

    [Fact]
    public void A_barrel_in_the_way_does_not_hold_a_fighter_up()
    {
        using var drill = new Drill(distance: 2.6f);
        // The barrel stands halfway along the 2.6 between the two fighters.
        PropTemplates.Barrel.Instantiate(new Vector3(1.3f, 0, 0));
        drill.Foe.myRigidBody.IsKinematic = true;
        BaseGameLogic.AddAICpu(drill.Self.Object, DeathMatchGameLogic.aicpu);
        // With no mana and a price of 90 the fighter cannot cast past the barrel at the start and
        // has to get by it. The wait at the end is the whole check: a hit must land within 6
        // seconds.
        drill.Self.Get<ManaController>().CurMp = 0;
        drill.Self.slotSkill.ForEach(skill => skill.mpUse = 90);
        drill.Dojo.World.RunUntil(() => drill.Foe.Lost > 0, withinSeconds: 6);
    }

    [Fact]
    public void A_team_spreads_over_the_other()
    {
        using var dojo = new Dojo();
        var team = new[] { dojo.Add(x: -1), dojo.Add(x: -2), dojo.Add(x: -3) };
        var (near, far) = (dojo.Add(team: 1, x: 1), dojo.Add(team: 1, x: 5));
        var minds = Array.ConvertAll(team, fighter => new Awareness(fighter.Object.AddChild(ObjectNames.AICpu)));
        // The minds choose in order, and each choice can take account of those before it. The
        // second fighter, at -2, is 3 from the near enemy and 7 from the far one, yet must take
        // the far one because the near one is already taken. The third only has to find somebody.
        Assert.All(minds, mind => Assert.True(mind.ChooseRival()));
        Assert.Equal([near, far], minds[..2].Select(mind => mind.Rival));
    }

    [Fact]
    public void A_seed_repeats_a_team_match_and_another_does_not()
    {
        Assert.Equal(HashOf(seed: 1), HashOf(seed: 1));
        // Without this, a hash that ignored the fight would pass the check above.
        Assert.NotEqual(HashOf(seed: 1), HashOf(seed: 2));

        static StateHash HashOf(int seed)
        {
            using var world = new TestWorld(GameContent.Book, seed: seed);
            var bout = new Exhibition(
                BattleScenes.DeathMatch,
                [.. new[] { "Crevix", "Dovrak", "Tibbo" }.Select(id => Exhibition.Bot(id, team: 0))],
                [.. new[] { "Vexil", "Thrask", "Lumeth" }.Select(id => Exhibition.Bot(id, team: 1))]
            );
            bout.Play();
            // Only finished matches are compared, so equal hashes cover the match to its end.
            Assert.True(bout.Match.isGameEnd);
            return bout.Hash;
        }
    }

    [Fact]
    public void A_newcomer_who_only_walks_up_and_attacks_wins_most_first_matches()
    {
        const int Matches = 6;
        string[] starters = ["Kestrion", "Quorvel", "Ossik"];
        var wins = Enumerable
            .Range(0, Matches)
            .Count(seed =>
            {
                // The seed also picks the starter: seeds 0 to 5 give each of the three two
                // matches.
                using var world = new TestWorld(GameContent.Book, seed: seed);
                var me = Bout.Local();
                me.characterName = starters[seed % starters.Length];
                // The character name has to be set first, because the opponent is drawn from a
                // profile made from it.
                var bots = new BotRoster().Draw(1, FighterProfile.Seed(me.characterName, baseStar: 1));
                bots[0].team = 1;
                var bout = new Exhibition(BattleScenes.Pvp, [me], bots, isEasy: true);
                bout.Play(new Newcomer(bout.Match).Play);
                return bout.Match.WinnerTeam == me.team;
            });
        // Of 6 matches at least 6 * 2 / 3 = 4 must be won.
        Assert.InRange(wins, Matches * 2 / 3, Matches);
    }

    static float UsualDistanceOf(string id)
    {
        using var dojo = new Dojo();
        var (bot, dummy) = (dojo.Add(id), dojo.Add(team: 1, x: 4));
        // The dummy has to outlast 30 seconds of attacks, or the bot would be left without anyone
        // to keep its distance from.
        dummy._hitObject.SetMaxHealth(1e6f, isFullCurrentHealth: true);
        // Four mana a second pays for a skill of 40 every ten seconds, the same for both fighters,
        // so the comparison does not hang on their own prices.
        bot.Get<ManaController>().regenPerSec = 4;
        bot.slotSkill.ForEach(skill => skill.mpUse = 40);
        BaseGameLogic.AddAICpu(bot.Object, DeathMatchGameLogic.GetAICPUByName(id));
        // Each sample first moves the world on by 0.1 seconds, so the 300 samples average the
        // distance over 30 seconds of fighting.
        return Enumerable
            .Range(0, 300)
            .Average(_ =>
            {
                dojo.Run(0.1f);
                return Vector3.Distance(bot.Object.Position, dummy.Object.Position);
            });
    }
}
