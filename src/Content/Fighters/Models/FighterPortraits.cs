using System.Collections.Concurrent;
using Brawlix.Content.Moves;

namespace Brawlix.Content.Fighters;

/// <summary>Square pictures of the fighters, shot from their models.</summary>
public static class FighterPortraits
{
    const float Yaw = 30;
    const float ShoulderRoom = 0.2f;
    const float Headroom = 0.04f;

    // Tall ears, antlers and hats may leave a close-up, or the face would be lost in it.
    const float MostHeadgear = 0.3f;
    const float FullMargin = 1.15f;
    const float LeastFullHeight = 2.15f;
    const float SpanPerShoulder = 4.3f;

    static readonly (Bone Bone, Quaternion Turn)[] ProudPose =
    [
        (Bone.Chest, Quaternion.Angles(-4, -6, 0)),
        (Bone.Head, Quaternion.Angles(5, 17, 4)),
        (Bone.ArmR, Quaternion.Angles(18, 0, 44)),
        (Bone.ForearmR, Quaternion.Angles(-48, 0, -14)),
        (Bone.HandR, Quaternion.Angles(8, 84, 0)),
        (Bone.ArmL, Quaternion.Angles(-44, -26, -14)),
        (Bone.ForearmL, Quaternion.Angles(-78, 0, 0)),
        (Bone.ThighR, Quaternion.Angles(0, 16, 9)),
        (Bone.FootR, Quaternion.Angles(0, 0, -9)),
        (Bone.ThighL, Quaternion.Angles(0, -16, -9)),
        (Bone.FootL, Quaternion.Angles(0, 0, 9)),
    ];

    static readonly ConcurrentDictionary<string, Sprite> Heads = [];
    static readonly ConcurrentDictionary<string, Sprite> Fulls = [];

    /// <summary>Head and shoulders, for avatars, tiles and the battle panels.</summary>
    public static Sprite Head(string fighterId) =>
        Heads.GetOrAdd(fighterId, static id => new StillPicture(Posed(id), HeadFraming(id)));

    /// <summary>The whole figure in its own pose, its feet near the lower edge.</summary>
    public static Sprite Full(string fighterId) =>
        Fulls.GetOrAdd(fighterId, static id => new StillPicture(ShowingOff(id), FullFraming(id)));

    /// <summary>A framing that holds the whole of a standing fighter, also for a live booth.</summary>
    public static Framing FullFraming(string fighterId)
    {
        var figure = FighterModels.FigureOf(fighterId);
        var reach = figure.Origin(Bone.ArmR).X * SpanPerShoulder;
        var height = Math.Max(LeastFullHeight, Math.Max(reach, figure.Mesh.Bounds.Max.Y));
        return new(Vector3.Up * height * 0.51f, height * FullMargin, Yaw);
    }

    /// <summary>The model standing proudly, without an animator.</summary>
    static Template Posed(string fighterId) =>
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

    static Template ShowingOff(string fighterId) =>
        new(
            fighterId,
            model =>
            {
                FighterModels.Build(fighterId, model);
                model.Add(new Animator(new([Celebrations.Triumph.LeadingTo()]) { Bones = PoseSolver.Bones }));
            }
        );

    static Framing HeadFraming(string fighterId)
    {
        var figure = FighterModels.FigureOf(fighterId);
        var head = figure.Origin(Bone.Head);
        var bottom = head.Y - figure.HeadRadius - ShoulderRoom;
        var top = Math.Min(head.Y + figure.HeadRadius + MostHeadgear, figure.Mesh.Bounds.Max.Y) + Headroom;
        return new(head with { Y = (top + bottom) / 2 }, top - bottom, Yaw, Pitch: 3);
    }
}
