using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>
/// The stickers: a picture that says something in a speech bubble. One view serves both sides of a battle: under its
/// top it holds the sticker facing right, for the left-hand side, and then the sticker facing left, for the right. On a
/// panel, where no side is shown, it faces right.
/// </summary>
sealed class Stickers : IContentSource
{
    public const string GoodLuck = "Sticker_GoodLuck";
    public const string Hi = "Sticker_Hi";
    public const string GitGud = "Sticker_GitGud";
    public const string Worthy = "Sticker_Worthy";
    public const string Easy = "Sticker_Easy";
    public const string GG = "Sticker_GG";
    public const string Fast = "Sticker_Fast";
    public const string WP = "Sticker_WP";

    const float Width = 300;
    const float Height = 120;
    const float PictureSize = 104;

    static readonly (string Id, Icon Picture, string Words)[] Rows =
    [
        (GoodLuck, Icon.Clover, "Good luck!"),
        (Hi, Icon.Wave, "Hi there!"),
        (GitGud, Icon.Dumbbell, "Git gud!"),
        (Worthy, Icon.Medal, "A worthy foe"),
        (Easy, Icon.CoolFace, "Too easy"),
        (GG, Icon.GoodGame, "GG!"),
        (Fast, Icon.Rocket, "Too fast!"),
        (WP, Icon.ThumbsUp, "Well played"),
    ];

    static readonly Template[] Views = [.. Rows.Select(row => View(row.Id, () => Sticker(row.Picture, row.Words)))];

    public void AddTo(AddressBook book)
    {
        foreach (var view in Views)
            book.Add(view);
        book.Add(
            StickerLookup.ResourcePath,
            () =>
                new StickerLookup
                {
                    listStickerModel =
                    [
                        .. Rows.Select(
                            (row, index) => new StickerModel { stickerId = row.Id, gameObjectSticker = Views[index] }
                        ),
                    ],
                }
        );
    }

    static Widget Sticker(Icon picture, string words) =>
        Group(
                Group(
                        Row(0, Image(picture, PictureSize), Bubble(words, Anchor.Left))
                            .Covering()
                            .Aligned(Anchor.Left)
                            .Named("FacingRight"),
                        Row(0, Bubble(words, Anchor.Right), Image(picture, PictureSize))
                            .Covering()
                            .Aligned(Anchor.Right)
                            .Named("FacingLeft")
                            .Hidden()
                    )
                    .Covering()
                    .Named("Faces")
            )
            .Sized(Width, Height);
}
