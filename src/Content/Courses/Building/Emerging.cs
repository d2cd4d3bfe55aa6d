namespace PebbleDash.Content;

/// <summary>Scales a part's look near both ends of its one-way run, so that it does not pop in and out.</summary>
sealed class Emerging(SceneObject look, Vector3 start, Vector3 end) : Behaviour
{
    const float GrowingDistance = 0.7f;
    const float Smallest = 0.05f;

    protected override void OnFrame()
    {
        var at = Owner.LocalPosition;
        var fromEnd = MathF.Min(Vector3.Distance(at, start), Vector3.Distance(at, end));
        look.LocalScale = new Vector3(float.Lerp(Smallest, 1, MathF.Sqrt(Maths.Clamp01(fromEnd / GrowingDistance))));
    }
}
