namespace PebbleDash.Game;

/// <summary>Passes a runner's contacts on to it while play runs, and feels for the top of a ladder.</summary>
public sealed class CharacterCollider : Component
{
    const float HeadReach = 1;

    CharacterController _controller = null!;

    public required SceneObject head;
    public Character character = null!;

    /// <summary>The last collider touched.</summary>
    public Collider? colliderInfo;

    /// <summary>The checkpoint platform to which the runner returns.</summary>
    public SceneObject? platformStartObj;

    // A death in the middle of a move must not be undone by a ladder or a checkpoint later in the same move.
    bool ContactsCount => IsLive && GameMgr.isGame && character is { IsLive: true, IsDown: false };

    public bool HeadHit(out RayHit hit) =>
        Physics.Raycast(head.Position, character.character.Forward, HeadReach, Character.Scenery, out hit);

    /// <summary>Begins the top-out once the head is above the ladder.</summary>
    public void HeadRay()
    {
        if (!character.isLadder || character.ladderEnd1 || HeadHit(out _))
            return;
        character.animator?.SetTrigger(SkinParameters.LadderEnd);
        character.ladderEnd1 = true;
    }

    protected override void OnWake()
    {
        (character, _controller) = (Owner.Get<Character>(), Owner.Get<CharacterController>());
        _controller.Hit += OnHit;
        _controller.TriggerEntered += OnTriggerEntered;
    }

    void OnHit(ControllerHit hit)
    {
        if (!ContactsCount)
            return;
        character.ColliderHit(hit);
        colliderInfo = hit.Collider;
    }

    void OnTriggerEntered(Collider trigger)
    {
        if (!ContactsCount)
            return;
        character.TriggerHit(trigger);
        colliderInfo = trigger;
    }
}
