using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Content.Skills;

/// <summary>What the moves and effects of the strike skills have in common.</summary>
static class StrikeParts
{
    /// <summary>A blow that leaves its victim in reach of the next.</summary>
    public static readonly Blow Link = Blow.Slam with { Push = 3.4f };

    public static readonly Color DustColor = Color.Hex(0xFFF3DC);

    /// <summary>The dust of a jump.</summary>
    public static readonly Flourish TakeOff = new([], Fx.FloorWave(Color.White, 1.1f), Fx.Dust(DustColor, 0.9f))
    {
        IsLeftBehind = true,
    };

    /// <summary>A hewn fist about a unit high, with its knuckles ahead.</summary>
    public static Shape StoneFist(Color stone, Color cuff) =>
        (
            Shape.Rock(0.42f, 0.5f, 0.48f, seed: 3)
            + Shape.Spread(4, -0.36f, 0.36f, height => Shape.Rock(0.36f, 0.15f, 0.26f, seed: 5).At(0, height, 0.4f))
            + Shape.Rock(0.14f, 0.17f, 0.3f, seed: 8).At(0.4f, 0.25f, 0.12f).Paired()
        ).Painted(stone) + Shape.Rock(0.36f, 0.4f, 0.26f, seed: 2).At(0, 0, -0.48f).Painted(cuff);

    extension(Move move)
    {
        public Move Reaching(float ahead, float behind = 0, float breadth = 1.1f) =>
            move.Carrying(() => new WideReach(behind, ahead, breadth));

        /// <summary>Strikes with what one hand holds, whichever way the fighter faces.</summary>
        public Move Wielding(Bone hand) => move.RightHanded().Carrying(() => new StrikePoint(hand, swapsSides: false));

        /// <summary>Carries the fighter during the last beat, past any fighter in the way.</summary>
        public Move Ploughing(float ahead, float up = 0) => move.Advancing(ahead, up).Driving(AnimParams.IsUnStopAble);
    }
}
