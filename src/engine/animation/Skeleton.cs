using System.Runtime.InteropServices;

namespace Quarlton.Engine.Animation;

/// <summary>The objects that one animator moves, their rest poses, and the pose being mixed for this frame.</summary>
internal sealed class Skeleton(SceneObject root)
{
    private readonly List<SceneObject> candidates = root.Tree();
    private readonly List<Bone> bones = [];

    public int IndexOf(string name)
    {
        int index = bones.FindIndex(bone => bone.Object.Name == name);
        if (index >= 0)
            return index;

        SceneObject found = candidates.Find(each => each.Name == name)
            ?? throw new InvalidOperationException($"'{root.Path}' has no bone '{name}'.");
        bones.Add(new Bone(found, found.Parent, found.Transform.LocalPosition, found.Transform.LocalRotation));
        return bones.Count - 1;
    }

    public void Mix(int index, Quaternion rotation, Vector3 offset, float weight, bool additive)
    {
        ref Bone bone = ref CollectionsMarshal.AsSpan(bones)[index];
        if (additive)
        {
            bone.Rotation *= Quaternion.Lerp(Quaternion.Identity, rotation, weight);
            bone.Offset += offset * weight;
        }
        else
        {
            bone.Rotation = Quaternion.Lerp(bone.Rotation, rotation, weight);
            bone.Offset = Vector3.Lerp(bone.Offset, offset, weight);
        }
    }

    /// <summary>Writes the mixed pose and starts the next from rest.</summary>
    public void Apply()
    {
        foreach (ref Bone bone in CollectionsMarshal.AsSpan(bones))
        {
            // A bone that was taken off the skeleton is no longer ours to move.
            if (bone.Object.Parent == bone.Parent)
                bone.Object.Transform.SetLocalPose(bone.RestPosition + bone.Offset, bone.RestRotation * bone.Rotation);
            (bone.Rotation, bone.Offset) = (Quaternion.Identity, Vector3.Zero);
        }
    }

    private record struct Bone(SceneObject Object, SceneObject? Parent, Vector3 RestPosition, Quaternion RestRotation)
    {
        public Quaternion Rotation = Quaternion.Identity;
        public Vector3 Offset;
    }
}
