using Brawlix.Content.Fighters;
using SkiaSharp;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The profile pictures: each fighter on its own colour, and again in gold as a champion.</summary>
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

    sealed class Framed(AvatarRow row) : Sprite
    {
        const float MostBorder = 8;

        public override void Draw(SKCanvas canvas, SKRect area, Color tint)
        {
            Skins.Frame(row.IsChampion ? Palette.Gold : FighterColors.Of(row.FighterId)).Draw(canvas, area, tint);
            var border = Math.Min(MostBorder, area.Width * 0.1f);
            FighterPortraits.Head(row.FighterId).Draw(canvas, SKRect.Inflate(area, -border, -border), tint);
            if (!row.IsChampion)
                return;
            var side = area.Width * 0.42f;
            Icon.Crown.Draw(
                canvas,
                SKRect.Create(area.Right - side * 0.95f, area.Bottom - side * 0.95f, side, side),
                tint
            );
        }
    }
}
