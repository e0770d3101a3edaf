using Brawlix.Battle;
using Brawlix2;

namespace Brawlix.Driver;

/// <summary>A player who only walks up to the nearest enemy and taps the light attack, with the stick and that button.</summary>
public sealed class Newcomer(BaseGameLogic match)
{
    const float Reach = 1.5f;
    const float Lane = 0.5f;

    /// <summary>The ticks between two taps, and between two looks at where the enemy is.</summary>
    const int Beat = 15;

    Vector3? seenAt;

    /// <summary>Sets the controls for the next tick.</summary>
    public void Play()
    {
        if (match.LocalPlayerControl is not { } self)
            return;

        var isOnBeat = Clock.Frame % Beat == 0;
        if (isOnBeat)
            seenAt = NearestEnemy(self)?.Object.Position;

        var way = seenAt - self.Object.Position ?? Vector3.Zero;
        var mustWalk = Math.Abs(way.X) > Reach || way.X * self.Object.Forward.X < 0;
        var stick = new Vector2(mustWalk ? way.X.Side : 0, Math.Abs(way.Z) > Lane ? way.Z.Side : 0);
        // It does not follow an enemy down into a pit.
        Controls.Current.Feed(BattleControls.Stick, way.Y < -1 ? default : stick);
        if (isOnBeat && seenAt is not null && stick == default)
            Controls.Current.Tap(BattleControls.Light);
    }

    static PlayerControl? NearestEnemy(PlayerControl self) =>
        PlayerControl
            .ListActivePlayer()
            .Where(other => !other.IsSameTeam(self))
            .MinBy(other => Vector3.Distance(other.Object.Position, self.Object.Position));
}
