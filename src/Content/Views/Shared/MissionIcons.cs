/*
 * Makes the picture at the head of a mission row as a set of named alternatives in one group,
 * which a ToggleObjectGroup holds as its container. Build also hands back two blank face pictures,
 * which stay without a sprite until the caller sets one, for example from the table that Faces
 * makes.
 */
using Brawlix.Screens;
using Yorvex.Util;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The picture at the head of a mission's row.</summary>
public static class MissionIcons
{
    /// <summary>Each fighter's face, by its id.</summary>
    public static Dictionary<string, Sprite> Faces() =>
        GameTables
            .Avatars.Where(avatar => avatar is { IsChampion: false, FighterId: not null })
            .ToDictionary(avatar => avatar.FighterId!, avatar => AvatarLookup.Instance.SpriteOf(avatar.Id));

    public static Widget Build(float size, out ToggleObjectGroup icons, out List<Picture> faces)
    {
        // At 0.66 of the size, two faces in opposite corners overlap around the middle.
        var face = size * 0.66f;
        faces = [Image(null, face).At(Anchor.TopLeft, -2, 2), Image(null, face).At(Anchor.BottomRight, 2, -2)];
        var all = Group(
            Image(Icon.Trophy).Named(MissionIconNames.Win),
            Image(Icon.HeavyAttack).Named(MissionIconNames.Damage),
            Image(Icon.Skull).Named(MissionIconNames.Defeat),
            Group(faces).Named(MissionIconNames.With),
            Mode(MissionIconNames.OneVsOne),
            Mode(MissionIconNames.ThreeVsThree)
        );
        icons = new ToggleObjectGroup { Container = all.Object, DefaultObjectName = MissionIconNames.Win };
        return all.Sized(size).Carrying(icons);

        // The name is both the object's name and the words drawn on it, so changing it changes
        // both.
        Widget Mode(string name) =>
            Image(Icon.Swords)
                .Named(name)
                .With(Text(name, TextStyles.Outlined(size * 0.42f)).Colored(Palette.Gold).At(Anchor.Bottom, 0, -4));
    }
}
