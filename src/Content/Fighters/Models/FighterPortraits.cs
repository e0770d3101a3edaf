using System.Collections.Concurrent;

namespace Brawlix.Content.Fighters;

/// <summary>Square pictures of the fighters, shot from their models.</summary>
public static class FighterPortraits
{
    const float Yaw = -24;
    const float ShoulderRoom = 0.24f;
    const float Headroom = 0.07f;

    // Ears, horns and hats may leave a close-up, or the face would be lost in it.
    const float HeadgearShown = 0.65f;
    const float FullMargin = 1.12f;
    const float LeastFullHeight = 2.15f;

    static readonly (Bone Bone, Quaternion Turn)[] ProudPose =
    [
        (Bone.Chest, Quaternion.Euler(-3, 5, 0)),
        (Bone.Head, Quaternion.Euler(3, -8, -3)),
        (Bone.ArmR, Quaternion.Euler(10, 42, 26)),
        (Bone.ForearmR, Quaternion.Euler(-72, 0, 0)),
        (Bone.ArmL, Quaternion.Euler(12, -10, -30)),
        (Bone.ForearmL, Quaternion.Euler(-58, 0, 0)),
        (Bone.ThighR, Quaternion.Euler(0, 16, 9)),
        (Bone.FootR, Quaternion.Euler(0, 0, -9)),
        (Bone.ThighL, Quaternion.Euler(0, -16, -9)),
        (Bone.FootL, Quaternion.Euler(0, 0, 9)),
    ];

    static readonly ConcurrentDictionary<string, Sprite> Heads = [];
    static readonly ConcurrentDictionary<string, Sprite> Fulls = [];

    /// <summary>Head and shoulders, for avatars, tiles and the battle panels.</summary>
    public static Sprite Head(string fighterId) =>
        Heads.GetOrAdd(fighterId, static id => new StillPicture(Posed(id), HeadFraming(id)));

    /// <summary>The whole figure, its feet near the lower edge.</summary>
    public static Sprite Full(string fighterId) =>
        Fulls.GetOrAdd(fighterId, static id => new StillPicture(Posed(id), FullFraming(id)));

    /// <summary>A framing that holds the whole of a standing fighter, also for a live booth.</summary>
    public static Framing FullFraming(string fighterId)
    {
        var height = Math.Max(LeastFullHeight, FighterModels.FigureOf(fighterId).Mesh.Bounds.Max.Y);
        return new(Vector3.Up * height * 0.49f, height * FullMargin, Yaw);
    }

    /// <summary>The model standing proudly, without an animator.</summary>
    public static Template Posed(string fighterId) =>
        new(
            fighterId,
            model =>
            {
                FighterModels.Build(fighterId, model);
                var bones = model.Hierarchy();
                foreach (var (bone, turn) in ProudPose)
                    bones.First(candidate => candidate.Name == bone.ToString()).LocalRotation = turn;
            }
        );

    static Framing HeadFraming(string fighterId)
    {
        var figure = FighterModels.FigureOf(fighterId);
        var head = figure.Origin(Bone.Head);
        var bottom = head.Y - figure.Skull.Height - ShoulderRoom;
        var top = float.Lerp(head.Y + figure.Skull.Height, figure.Mesh.Bounds.Max.Y, HeadgearShown) + Headroom;
        return new(head with { Y = (top + bottom) / 2 }, top - bottom, Yaw, Pitch: 3);
    }
}
