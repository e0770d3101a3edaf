/*
 * Shows the prizes one after another as cards that leap up, turn over and move to a place at the
 * side. LineUp sorts the entries and dresses each as a hidden widget on the stage; it has to run
 * before Show has anything to display. Show is driven by the timeline with a share from 0 to 1,
 * from which Place derives each prize's whole appearance. The counters thrown and turned add what
 * must happen once per prize: sounds and the PrizeThrown signal.
 */
using Brawlix.Abilities;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>A chest's prizes leap out face down and turn over one by one, the best last, and line up at the side.</summary>
sealed class PrizeParade
{
    /// <summary>
    /// Shares of a single prize's progress: it rises and turns until 0.3, is held in the spotlight,
    /// and leaves from 0.86.
    /// </summary>
    const float TurnedAt = 0.3f;
    const float LeavesAt = 0.86f;
    const float ShownScale = 1.3f;
    const float KeptScale = Tiles.SmallestScale;
    /// <summary>
    /// Four on each side. Index 5 goes right to x 448 at y -150; index 10 starts on the second
    /// level, left at x -334 and y 4.
    /// </summary>
    const int KeptInARow = 8;
    const int RareStar = 3;

    static readonly Vector2 Mouth = new(0, -150);
    static readonly Vector2 Spotlight = new(0, 140);

    readonly List<Prize> prizes = [];
    readonly Widget stage = Group();
    int thrown;
    int turned;

    public PrizeParade() => Widget = Group(stage).Named("Prizes").Untouchable();

    public Widget Widget { get; }
    public Signal PrizeThrown { get; } = new();

    public void LineUp(IReadOnlyList<Brawlix4CardGridViewItemData> entries)
    {
        stage.Object.DestroyChildren();
        prizes.Clear();
        // Ascending by star, with anything that is not a card counted as 0, so the best comes
        // last. Equal stars keep their order, since OrderBy is stable.
        prizes.AddRange(entries.OrderBy(entry => entry.IsCard ? entry.Star : 0).Select(Dress));
    }

    /// <summary>Shows the parade at a share of its length, of which the last prize gets a double helping.</summary>
    public void Show(float share)
    {
        Widget.Object.Active = share is > 0 and < 1;
        if (!Widget.Object.Active)
            return;

        // One unit of turn per prize plus one extra for the last. With 4 prizes, share 0.5 gives
        // 2.5: two are put away, the third is half way and the fourth has not started.
        var turn = share * (prizes.Count + 1);
        for (var index = 0; index < prizes.Count; index++)
        {
            var progress = index < prizes.Count - 1 ? turn - index : (turn - index) / 2;
            Place(prizes[index], progress.Saturated, KeptAt(index));
            // Compared with the counter, so a prize is thrown once however often Show runs. If one
            // step skips past several prizes, the loop still throws each in order.
            if (progress > 0 && index >= thrown)
                Throw(index);
            if (progress > TurnedAt && index >= turned)
                TurnOver(index);
        }
    }

    /// <summary>Left and right of the chest in turn, working outward and then upward.</summary>
    static Vector2 KeptAt(int index) =>
        new((index % 2 == 0 ? -1 : 1) * (220 + 114 * (index % KeptInARow / 2)), 154 * (index / KeptInARow) - 150);

    static void Place(Prize prize, float progress, Vector2 kept)
    {
        var rise = Ease.OutBack.At(progress.ProgressBetween(0, TurnedAt));
        var leave = Ease.InOutQuad.At(progress.ProgressBetween(LeavesAt, 1));
        // Goes from 1 to 0 and back to 1 as progress runs from 0.2 to 0.4. It is 0 exactly at
        // TurnedAt, so back and face are swapped while the card is edge-on.
        var flip = Math.Abs(float.CosPi(progress.ProgressBetween(TurnedAt - 0.1f, TurnedAt + 0.1f)));
        // Grows from 0.2 to ShownScale during the rise, then shrinks to KeptScale on leaving.
        // OutBack overshoots, so the card briefly swells past its shown size.
        var scale = float.Lerp(float.Lerp(0.2f, ShownScale, rise), KeptScale, leave);
        prize.Whole.Active = progress > 0;
        prize.Whole.LocalPosition = new Vector3(Vector2.Lerp(Vector2.Lerp(Mouth, Spotlight, rise), kept, leave), 0);
        prize.Whole.LocalScale = new Vector3(scale, scale, 1);
        // Only the card is narrowed, not the whole, so the halo keeps its shape. The floor of 0.02
        // avoids a scale of zero.
        prize.Card.LocalScale = new Vector3(Math.Max(flip, 0.02f), 1, 1);
        prize.Back.Active = progress <= TurnedAt;
        prize.Face.Active = progress > TurnedAt;
        prize.Halo.Active = progress is > TurnedAt and < LeavesAt;
    }

    void Throw(int index)
    {
        thrown = index + 1;
        PrizeThrown.Raise();
        AudioManager.Play(Sfx.CardFlip);
    }

    void TurnOver(int index)
    {
        turned = index + 1;
        // Each prize sounds 4 percent higher than the one before.
        AudioManager.Play(prizes[index].Sound, pitch: 1 + 0.04f * index);
    }

    Prize Dress(Brawlix4CardGridViewItemData entry)
    {
        var color = entry.IsCard ? Palette.Rank(entry.Star) : Palette.Orange;
        var amount = Chip(Palette.Red, Text($"x{entry.Amount}", TextStyles.Outlined(32)))
            .Astride(Anchor.Center, 90, 70);
        var halo = Group(
            Rays(color, 380 + 24 * entry.Star),
            Sparkle(46).At(Anchor.Center, -140, 70),
            Sparkle(34, 0.7f).At(Anchor.Center, 138, -30)
        );
        var back = Image(Skins.Frame(Palette.Panel)).With(Image(Icon.CardBack, 170));
        var card = Group(back).Sized(Tiles.Width, Tiles.Height);
        // Starts hidden; Place switches it on when its progress leaves 0.
        var whole = Group(halo, card).At(Anchor.Center).Sized(Tiles.Width, Tiles.Height).Hidden();
        stage.With(whole);

        // CardId is the key for both kinds of entry: a card id in one lookup, a friendly item id
        // in the other. An id that the lookup does not know fails here.
        var template = entry.IsCard
            ? CardLookup.Instance.GetCard(entry.CardId)!.CardView!
            : EtcItemPrefabLookup.Instance.GetItembyFriendlyId(entry.CardId)!.Prefab;
        var face = template.Instantiate(card.Object);
        face.Find<UICard>()?.Star = entry.Star;
        // The count is shown only above one, so a single prize carries no "x1".
        face.Get<Widget>().With(amount.Set(_ => amount.Object.Active = entry.Amount > 1));
        // The first matching arm wins, so anything that is not a card sounds like coins whatever
        // its star.
        var sound = entry switch
        {
            { IsCard: false } => Sfx.Coin,
            { Star: >= RareStar } => Sfx.Fanfare,
            _ => Sfx.Star,
        };
        return new(whole.Object, halo.Object, card.Object, back.Object, face, sound);
    }

    sealed record Prize(
        SceneObject Whole,
        SceneObject Halo,
        SceneObject Card,
        SceneObject Back,
        SceneObject Face,
        string Sound
    );
}
