namespace PebbleDash.Content;

/// <summary>A finished character, which any number of figures in a scene share.</summary>
/// <param name="Pivots">Where each joint is while the character stands at rest, before it is scaled.</param>
/// <param name="Back">Where a jetpack sits, before it is scaled.</param>
sealed record SkinModel(Mesh Mesh, Vector3[] Pivots, float Scale, Vector3 Back)
{
    /// <param name="quirk">See <see cref="SkinAnimation.Quirk"/>.</param>
    public SceneObject Build(string name, float quirk, params Material[] materials)
    {
        var skin = new SceneObject(name);
        skin.Add(SkinParameters.MountPoint, Back * Scale);
        var joints = new SceneObject[Joints.Count];
        joints[Joints.Root] = skin.Add(new SceneObject("Root") { LocalScale = new Vector3(Scale) });
        for (var joint = Joints.Root + 1; joint < joints.Length; joint++)
        {
            var parent = Joints.ParentOf(joint);
            joints[joint] = joints[parent].Add("Joint", Pivots[joint] - Pivots[parent]);
        }
        skin.Attach(new MeshRenderer(Mesh, materials) { Joints = joints });
        var animator = skin.Attach(new Animator(SkinAnimation.Graph, joints));
        animator.SetFloat(SkinAnimation.Quirk, quirk);
        animator.Play(SkinAnimation.Move);
        return skin;
    }
}
