namespace PebbleDash.Content;

/// <summary>What the player's and the robots' objects have in common.</summary>
static class RunnerBody
{
    public const float Radius = 0.35f;
    const float Height = 1.6f;

    /// <summary>
    /// The top-out clip lifts a runner a little more than this, which brings its feet over the ladder.
    /// </summary>
    const float HeadHeight = 1.45f;

    /// <param name="model">Where the skin goes.</param>
    public static SceneObject Build(string name, Layer layer, out SceneObject model)
    {
        var body = new SceneObject(name) { Layer = layer };
        model = body.Add("Character");
        model.Add("Shadow", Vector3.Up * Radius).With(GroundMark.BlobShadow(Character.Scenery));
        return body.With(
            new CharacterController(Radius, Height),
            new CharacterCollider { head = body.Add("Head", Vector3.Up * HeadHeight) },
            new CharacterPlatformMove()
        );
    }

    public static ParticleEffect AddEffect(this SceneObject parent, SceneObject effect) =>
        parent.Add(effect).Get<ParticleEffect>();
}
