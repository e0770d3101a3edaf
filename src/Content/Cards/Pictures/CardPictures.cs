/*
 * Registers a sprite for every entry in the four tables of card pictures and holds the colours,
 * signs and figures they share. Drawings use a box of 100 by 100 units with y growing downwards.
 * Figures are outlines that can be joined, cut or overlapped, and they become art once given a
 * finish such as Solid, Flat or Glossy. Art is layered with +, the later over the earlier.
 */
using Brawlix.Abilities;
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Cards;

/// <summary>The picture of every card: its subject and, where that does not tell the effect, a sign in the corner.</summary>
sealed partial class CardPictures : IContentSource
{
    static readonly Color Sand = Color.Hex(0xF2C56B);
    static readonly Color Ice = Color.Hex(0xB5ECFF);
    static readonly Color Moss = Color.Hex(0x6FB83A);
    static readonly Color Soot = Color.Hex(0x5A5478);

    public void AddTo(AddressBook book)
    {
        foreach (var (number, draw) in Offence().Concat(Defence()).Concat(Sustain()).Concat(Signatures()))
        {
            // The number is padded to three digits, so card 3 becomes xk_01_003. The address has
            // to match the card's id, or the card will not find its picture.
            var address = Brawlek4CardModel.PictureAddress($"xk_01_{number:000}");
            var picture = new Icon(draw, address);
            // The factory hands out the one Icon made above, however often it is called.
            book.Add<Sprite>(address, () => picture);
        }
    }

    static Art Heals => Corner(Motifs.Cross.Glossy(Green));
    static Art Raises => Corner(Motifs.Arrow.Glossy(Green));
    static Art Lasts => Corner(Icon.Clock.Art);
    static Art Shields => Corner(Icon.Shield.Art);
    static Art Hastens => Corner(Motifs.Chevron.At(32, 50).Solid(Gold) + Motifs.Chevron.At(68, 50).Solid(Gold));
    static Art Drains => Corner(Motifs.Drop.Glossy(Blue) + Line("M35 63H65", 13).Flat(Snow));
    static Art WhileLow => Corner(Gauge(Motifs.Heart, Red, level: 54));
    static Art WhileFresh => Corner(Motifs.Heart.Glossy(Red));

    /// <summary>
    /// The box and the two outer circles all end at y 75, which gives the cloud a flat base.
    /// </summary>
    static Figure Cloud => Circle(27, 58, 17) + Circle(48, 46, 22) + Circle(72, 57, 18) + Box(50, 64, 48, 22);

    /// <summary>It grows from its lower right end.</summary>
    static Art Wing =>
        Shape("M82 78C60 90 36 84 28 70L40 68Q16 62 14 46L27 48Q8 36 10 16C34 32 92 36 82 78Z").Solid(Snow)
        + Line("M30 49Q46 58 62 58M42 68Q54 72 66 70", 3.5f).Flat(Steel);

    /// <summary>
    /// The ring's line is centred 39 from the middle and the four ticks run from 32 to 44, so they
    /// cross it.
    /// </summary>
    static Art Sights => (Circle(50, 50, 39).Traced(5) + Line("M50 6V18", 6).Ring(4)).Solid(Red);

    /// <summary>
    /// Shrinks a full-size sign to 42 units about (77, 76), so it covers roughly x 56 to 98 and y
    /// 55 to 97.
    /// </summary>
    static Art Corner(Art sign) => sign.Put(77, 76, 0.42f);

    /// <summary>A vessel that is filled up to a height of the box.</summary>
    static Art Gauge(Figure vessel, Color color, float level) =>
        vessel.Solid(Soot) + (vessel & Box(50, level + 50, 100, 100)).Flat(color);

    static Art Impact(Color color) => Burst(9, 46, 28).Solid(color) + Burst(9, 29, 17).Flat(Cream);

    static Art Streaks(string lines) => Line(lines, 4.5f).Solid(Snow);

    /// <summary>Its toe points right.</summary>
    static Art Boot(Color leather, Color trim) =>
        Shape("M26 16H58L59 46C72 52 89 56 89 78H22Z").Glossy(leather)
        + Line("M50 36H58M52 46L59 45M60 56L65 50", 3.5f).Flat(trim)
        + Box(55, 81, 72, 11, 5).Solid(trim)
        + Box(42, 17, 42, 13, 5).Solid(trim);

    static Art Glare(Color iris) =>
        Shape("M26 44L45 53C43 63 25 62 26 44Z").Paired().Flat(Ink)
        + Shape("M29 49L41 54.5C38 59 30 57 29 49Z").Paired().Flat(iris);
}
