/*
 * Fills the AvatarLookup with one model per row of GameTables.Avatars: the id that unlocks it, a
 * sprite and a tile view. The sprite, Framed, paints itself in layers, frame, then head, then
 * crown for champions, and takes its frame colour from Backing.
 */
using Brawlix.Content.Fighters;
using SkiaSharp;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The profile pictures: the newcomer's, each fighter on its own colour, and again in gold as a champion.</summary>
sealed class Avatars : IContentSource
{
    public void AddTo(AddressBook book) =>
        book.Add(
            AvatarLookup.ResourcePath,
            () =>
                new AvatarLookup
                {
                    ListAvatar =
                    [
                        .. GameTables.Avatars.Select(row => new AvatarModel(
                            row.UnlockByFriendlyId,
                            new Framed(row) { Name = row.Id },
                            View($"{row.Id} tile", () => Tiles.Avatar(row))
                        )),
                    ],
                }
        );

    /// <summary>The colour behind an avatar.</summary>
    public static Color Backing(AvatarRow row) =>
        row.IsChampion ? Palette.Gold
        : row.FighterId is { } fighterId ? FighterColors.Of(fighterId)
        : Palette.Raised;

    sealed class Framed(AvatarRow row) : Sprite
    {
        const float MostBorder = 8;

        public override void Draw(SKCanvas canvas, SKRect area, Color tint)
        {
            Skins.Frame(Backing(row)).Draw(canvas, area, tint);
            // A tenth of the width up to the limit: 5 at a width of 50, and 8 from 80 upwards.
            var border = Math.Min(MostBorder, area.Width * 0.1f);
            var picture = row.FighterId is { } fighterId ? FighterPortraits.Head(fighterId) : Icon.Newcomer;
            picture.Draw(canvas, SKRect.Inflate(area, -border, -border), tint);
            if (!row.IsChampion)
                return;
            // The crown is shifted by only 95% of its side, so it hangs slightly over the corner:
            // at a width of 100 it is 42 wide and runs from 60.1 to 102.1.
            var side = area.Width * 0.42f;
            Icon.Crown.Draw(
                canvas,
                SKRect.Create(area.Right - side * 0.95f, area.Bottom - side * 0.95f, side, side),
                tint
            );
        }
    }
}
