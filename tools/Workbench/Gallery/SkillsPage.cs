using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Engine.Widgets;

namespace Brawlix.Workbench.Gallery;

/// <summary>A strip for each skill, cast by its fighter in a real duel, and one sheet of all their icons.</summary>
/// <remarks>With ids or parts of ids in the variable SKILLS, separated by commas, only those skills are filmed.</remarks>
sealed class SkillsPage() : GalleryPage("skills")
{
    const int StripsPerSheet = 2;
    const int Columns = 4;
    const float IconSize = 128;
    const int SpringSeed = 2;
    const string Victim = "Thrask";

    static readonly PixelSize Cell = new(640, 360);

    /// <summary>For a skill without a take of its own: near enough for most skills to reach, for over a second.</summary>
    static readonly Take Usual = new(3, [8, 16, 24, 32, 40, 50, 62, 76]);

    static readonly Dictionary<string, Take> Takes = new()
    {
        // Shots
        ["kestrion_bolt"] = new(5, [6, 12, 17, 21, 27, 33, 38, 46]),
        ["dovrak_blade"] = new(5, [8, 18, 24, 32, 42, 50, 58, 70]),
        ["ossik_ball"] = new(4.6f, [8, 17, 24, 42, 66, 84, 90, 100]),
        ["ossikkiller_post"] = new(3, [8, 20, 28, 35, 44, 90, 134, 150]),
        ["crevix_shard"] = new(5, [5, 11, 16, 20, 25, 30, 34, 40]),
        ["tibbo_gun"] = new(5, [6, 14, 22, 28, 36, 44, 52, 70]),
        ["quorvel_ball"] = new(5, [8, 18, 26, 36, 50, 60, 68, 76]),
        ["vexil_barrier"] = new(4, [8, 16, 22, 30, 50, 70, 100, 170]),
        ["vexil_fireball"] = new(5, [8, 20, 34, 46, 56, 66, 74, 84]),
        // Blasts
        ["kestrion_beam"] = new(4, [10, 20, 28, 34, 50, 70, 90, 102]),
        ["dovrak_beam"] = new(4, [10, 22, 30, 36, 50, 70, 90, 104]),
        ["orrick_beam"] = new(3.5f, [6, 16, 28, 34, 50, 70, 90, 102]),
        ["fennic_beam"] = new(4, [10, 24, 31, 34, 38, 46, 56, 68]),
        ["moskel_charge"] = new(4, [8, 16, 24, 34, 44, 54, 64, 74]),
        ["moskel_explosion"] = new(1.5f, [8, 20, 29, 33, 38, 46, 58, 72]),
        ["lumeth_frost"] = new(3, [18, 29, 36, 48, 66, 120, 152, 162]),
        ["ossikkiller_drain"] = new(4.5f, [12, 24, 34, 48, 66, 90, 120, 134]),
        ["quorvel_field"] = new(1.5f, [6, 14, 22, 34, 50, 68, 76, 88]),
        ["gravok_quake"] = new(2.5f, [6, 20, 29, 34, 41, 50, 64, 80]),
        ["skarra_breath"] = new(3.5f, [10, 20, 26, 34, 42, 54, 66, 78]),

        // Strikes
        ["ossik_sword"] = new(1.8f, [9, 17, 30, 39, 45, 58, 64, 74]),
        ["orrick_kick"] = new(2.4f, [6, 14, 23, 30, 38, 42, 48, 58]),
        ["fennic_slash"] = new(2.3f, [7, 13, 17, 22, 28, 36, 48, 60]),
        ["sivaen_heal"] = new(1.8f, [3, 8, 16, 26, 34, 46, 60, 72]),
        ["sivaen_kicks"] = new(1.8f, [6, 13, 22, 30, 38, 46, 52, 62]),
        ["lumeth_punches"] = new(1.7f, [7, 14, 25, 36, 48, 55, 62, 70]),
        ["crevix_illusion"] = new(4.5f, [8, 22, 34, 46, 64, 86, 96, 130]),
        ["wolmar_dive"] = new(1.2f, [6, 12, 20, 30, 37, 43, 50, 58]),
        ["wolmar_shield"] = new(2.5f, [5, 12, 18, 22, 28, 40, 60, 90]),
        ["tibbo_teleport"] = new(3, [2, 6, 12, 18, 22, 26, 32, 44]),
        ["thrask_leap"] = new(3.4f, [7, 16, 28, 35, 41, 46, 52, 64]),
        ["thrask_somersault"] = new(3, [8, 15, 21, 27, 33, 40, 47, 58]),
        ["gravok_punch"] = new(2.4f, [8, 20, 26, 30, 38, 46, 60, 85]),
        ["skarra_talons"] = new(2, [7, 13, 20, 26, 34, 42, 48, 58]),
    };

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        var wanted = (Environment.GetEnvironmentVariable("SKILLS") ?? "").Split(',');
        var ids = GameTables.Skills.Select(skill => skill.skillId).Where(id => wanted.Any(id.Contains)).ToList();
        yield return ($"{Name}-icons", Images.Sheet(ids.Select(id => (id, PaintIcon(offscreen, id))), columns: 9));
        foreach (var (index, sheet) in ids.Chunk(StripsPerSheet).Index())
            yield return ($"{Name}-{index + 1:00}", Images.Sheet(sheet.SelectMany(id => Film(offscreen, id)), Columns));
    }

    static Sprite IconOf(string id) => GameContent.Book.Get<Sprite>(RosterAddresses.SkillIcon(id));

    static SKImage PaintIcon(Offscreen offscreen, string id) =>
        offscreen.Paint(
            new PixelSize(160, 160),
            canvas =>
            {
                canvas.Clear(new SKColor(0x3A, 0x3F, 0xB8));
                IconOf(id).Draw(canvas, SKRect.Create(16, 16, IconSize, IconSize), Color.White);
            }
        );

    static List<(string, SKImage)> Film(Offscreen offscreen, string id)
    {
        var take = Takes.GetValueOrDefault(id, Usual);
        var row = GameTables.Fighters.Single(row => row.skill1Id == id || row.skill2Id == id);
        using var world = offscreen.NewWorld(Cell, SpringSeed);
        var hero = StagedMatch.Begin(BattleScenes.Pvp, [(row.name, -take.Distance / 2), (Victim, take.Distance / 2)])[
            0
        ];
        hero.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
        hero.DoSpecial(hero.slotSkill.FindIndex(caster => caster.Object.Name == id));
        return
        [
            .. take.Ticks.Select(
                (tick, frame) =>
                    frame == 0
                        ? ($"{id} {tick}", offscreen.Capture(tick))
                        : ($"{tick}", offscreen.Capture(tick - take.Ticks[frame - 1]))
            ),
        ];
    }

    /// <param name="Distance">To the enemy.</param>
    /// <param name="Ticks">The eight moments of the strip, counted from the cast.</param>
    sealed record Take(float Distance, int[] Ticks);
}
