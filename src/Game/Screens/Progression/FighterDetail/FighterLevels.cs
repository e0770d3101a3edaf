/*
 * Maps an upgrade code to one of a fighter's level counters, to read it or to raise it by one.
 */
namespace Brawlix.Screens;

/// <summary>A fighter's three levels, by their <see cref="UpgradeCodes"/>.</summary>
static class FighterLevels
{
    extension(FighterProfile fighter)
    {
        /// <returns>0 for a code that names no level.</returns>
        public int LevelOf(int upgradeWhat) =>
            upgradeWhat switch
            {
                UpgradeCodes.Level => fighter.Level,
                UpgradeCodes.Skill1 => fighter.Skill1Level,
                UpgradeCodes.Skill2 => fighter.Skill2Level,
                _ => 0,
            };

        // Changes the profile in place, without checking a cap or saving. Where LevelOf answers 0
        // to an unknown code, this throws, so that a wrong code cannot pass for an upgrade.
        public void Raise(int upgradeWhat) =>
            _ = upgradeWhat switch
            {
                UpgradeCodes.Level => ++fighter.Level,
                UpgradeCodes.Skill1 => ++fighter.Skill1Level,
                UpgradeCodes.Skill2 => ++fighter.Skill2Level,
                _ => throw new ArgumentOutOfRangeException(nameof(upgradeWhat)),
            };
    }
}
