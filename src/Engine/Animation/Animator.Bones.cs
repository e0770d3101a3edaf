namespace Brawlix.Engine.Animation;

public sealed partial class Animator
{
    Rig? boundRig;

    Rig Bones => boundRig ??= new Rig(Object, graph.Bones);

    /// <summary>The object that one of the graph's bones moves, if the model has it.</summary>
    public SceneObject? FindBone(string name) => Bones.Find(name);

    /// <summary>Where a bone, by its place in the graph's list, rests within its parent.</summary>
    public Vector3 RestPosition(int bone) => Bones.RestPosition(bone);

    /// <summary>Drives the bones of another animator of the same skeleton from now on, and destroys that animator.</summary>
    public void TakeOver(Animator other)
    {
        boundRig = other.Bones;
        other.Enabled = false;
        other.Destroy();
    }
}
