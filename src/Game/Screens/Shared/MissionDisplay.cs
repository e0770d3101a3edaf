using Yorvex.Util;
using static Brawlix.Contracts.Progress.DailyMissionEntry;

namespace Brawlix.Screens;

/// <summary>The names of the pictures that stand for kinds of mission.</summary>
public static class MissionIconNames
{
    public const string Win = "win";
    public const string Damage = "damage";
    public const string Defeat = "defeat";
    public const string With = "with";
    public const string OneVsOne = "1v1";
    public const string ThreeVsThree = "3v3";
}

/// <summary>How a daily mission is put into words and a picture.</summary>
public static class MissionDisplay
{
    extension(DailyMissionProgress mission)
    {
        /// <summary>The plain type that says what is counted: wins, damage or defeated opponents.</summary>
        public DailyMissionType Deed =>
            mission.Type switch
            {
                DailyMissionType.WinWith or DailyMissionType.WinIn => DailyMissionType.Win,
                DailyMissionType.DealDamageWith or DailyMissionType.DealDamageIn => DailyMissionType.DealDamage,
                DailyMissionType.DefeatOpponentWith or DailyMissionType.DefeatOpponentIn =>
                    DailyMissionType.DefeatOpponent,
                var plain => plain,
            };

        public bool NamesFighters =>
            mission.Type is >= DailyMissionType.WinWith and <= DailyMissionType.DefeatOpponentWith;

        public bool NamesMode => mission.Type is >= DailyMissionType.WinIn and <= DailyMissionType.DefeatOpponentIn;

        /// <summary>What the mission asks for; none when its type or its conditions make no sense.</summary>
        public string? Describe()
        {
            var deed = mission.Deed switch
            {
                DailyMissionType.Win => $"Win x {mission.Goal}",
                DailyMissionType.DealDamage => $"Deal {mission.Goal} damage",
                DailyMissionType.DefeatOpponent => $"Defeat {mission.Goal} opponent(s)",
                _ => null,
            };
            if (mission.NamesMode)
                return mission.ListCondition is [var mode, ..] ? $"{deed} in {mode}" : null;
            if (!mission.NamesFighters)
                return deed;
            var names = mission.ListCondition.ConvertAll(id =>
                CharacterLookup.Instance.GetCharacterModel(id)?.displayName
            );
            return names is [] || names.Contains(null) ? null : $"{deed} with {string.Join(",", names)}";
        }

        /// <summary>Switches to the mission's picture, with the faces of the fighters that it names.</summary>
        public void ShowIcon(ToggleObjectGroup icons, List<Picture> faces, IReadOnlyDictionary<string, Sprite> fighters)
        {
            // A mode without a picture of its own, or a kind of mission that this build does not know, keeps
            // the picture that the row showed before.
            icons.CurrentObjectName = (mission.Type, mission.ListCondition) switch
            {
                _ when mission.NamesFighters => MissionIconNames.With,
                (DailyMissionType.Win, _) => MissionIconNames.Win,
                (DailyMissionType.DealDamage, _) => MissionIconNames.Damage,
                (DailyMissionType.DefeatOpponent, _) => MissionIconNames.Defeat,
                _ when !mission.NamesMode => icons.CurrentObjectName,
                (_, []) => MissionIconNames.Win,
                (_, [GameModes.OneVsOne, ..]) => MissionIconNames.OneVsOne,
                (_, [GameModes.ThreeVsThree, ..]) => MissionIconNames.ThreeVsThree,
                _ => icons.CurrentObjectName,
            };
            foreach (var (place, face) in faces.Index())
            {
                face.Sprite = fighters.GetValueOrDefault(mission.ListCondition.ElementAtOrDefault(place) ?? "");
                face.Object.Active = face.Sprite is not null;
            }
        }
    }
}
