/*
 * Sorts the player's contacts by kind and starts the effect of each, solid ones through
 * ColliderHit and triggers through TriggerHit. Ladders, coins and chests are dealt with here,
 * while the other kinds are passed on. Checkpoints and chests leave a mark that these tests read
 * back, so a lasting contact does not repeat their effect.
 */
namespace PebbleDash.Game;

// What the player touches. In each list the first rule that fits applies.
public sealed partial class Player
{
    public const int CoinsPerFind = 5;

    public required ParticleEffect coinEff;

    public override void ColliderHit(ControllerHit hit)
    {
        var touched = hit.Collider.Owner;
        if (touched.IsCheckpoint && touched != characterCollider.platformStartObj)
            TouchCheckpoint(touched);
        else if (touched.IsLadder)
            TouchLadder(touched);
        else if (touched.IsDeadly)
            Die(showEff: true);
        else if (touched.IsGlass)
            touched.CrackGlass();
        else if (touched.Tag == Contacts.FadeTag || touched.IsNamedFading || touched.Parent is { IsNamedFading: true })
            touched.FindAbove<PlatformFade>()?.FadeStart(isPlayer: true);
        else if (touched.IsSkinPickUp && touched != characterCollider.colliderInfo?.Owner)
            touched.FindAbove<UnLockSkin>()?.Show();
    }

    public override void TriggerHit(Collider other)
    {
        var touched = other.Owner;
        if (touched.IsCoin)
            TakeCoin(touched);
        else if (touched.IsDeadlyTrigger)
            Die(showEff: true);
        else if (touched.IsChest && touched.TryGet<ChestItem>() is { isTrigger: false } chest)
            TakeChest(chest);
    }

    void TouchLadder(SceneObject ladder)
    {
        // Touching a ladder is not enough: the contact must be at the side, and HeadHit must find
        // a ladder too.
        if (!IsSideContact || !characterCollider.HeadHit(out var ahead) || !ahead.Collider.Owner.IsLadder)
            return;
        // Read before Climb, so that any shift it makes can be handed to the view.
        var before = Owner.Position;
        isDashing = false;
        Climb(ladder);
        playerView.Cushion(Owner.Position - before);
    }

    void TakeCoin(SceneObject coin)
    {
        coinEff.Play();
        coin.Active = false;
        UIGame.instance?.SetCoin(CoinsPerFind);
        SoundId.Coin.Play();
    }

    /// <summary>
    /// TriggerHit takes only chests whose isTrigger is false, so setting it here pays a chest once.
    /// </summary>
    static void TakeChest(ChestItem chest)
    {
        SoundId.ChestFound.Play();
        (chest.Owner.Active, chest.isTrigger) = (false, true);
        UIGame.instance?.SetCoin(CoinsPerFind);
        GameEntry.UI.OpenUIForm(UIFormId.ChestForm, new ChestData(chest));
    }
}
