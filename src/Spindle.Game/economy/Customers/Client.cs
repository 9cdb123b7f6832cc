/*
 * Places a customer, gives it a visual and walks it to new positions. Init has to come first, as
 * the other methods pass their work on to the visual it spawns. Move starts the walk, turns the
 * customer on each update through TurnTowards, and turns it back to face the bench on arrival.
 */
namespace Spindle.Economy;

/// <summary>One customer's place in the line. Characters face -z, which is towards the bench.</summary>
public sealed class Client : Component
{
    private const float WalkTime = 1;
    /// <summary>
    /// At 60 frames a second, each frame covers 10 / 60, about a sixth, of the turn that is left.
    /// </summary>
    private const float TurnRate = 10;
    private const float TurnBackTime = 1;

    private ClientVisual m_ClientVisual = null!;
    private Tween? m_MoveTweener;

    public void Init(Vector3 position, Template<ClientVisual> template, Sprite sprite, List<ColorClientData> colors, Random looks)
    {
        Transform.Position = position;
        m_ClientVisual = Scene.Spawn(template, Transform);
        m_ClientVisual.Init(sprite, colors, looks);
    }

    public ClientVisual Visual => m_ClientVisual;

    public bool IsWalking => m_MoveTweener is { IsPlaying: true };

    public void SetReaction(EClientReaction reaction) => m_ClientVisual.SetReaction(reaction);

    public void ShowOrder() => m_ClientVisual.ShowOrderSprite();

    public void HideOrder() => m_ClientVisual.HideOrderSprite();

    public void Move(Vector3 destination, Action? onComplete = null)
    {
        m_ClientVisual.SetWalking(true);
        // Ends a walk still under way, so that two tweens don't pull the position towards
        // different places.
        m_MoveTweener?.Kill();
        m_MoveTweener = Transform.TweenPosition(destination, WalkTime)
            .Eased(Easing.Linear)
            .OnUpdate(() => TurnTowards(destination))
            .OnComplete(() =>
            {
                onComplete?.Invoke();
                m_ClientVisual.SetWalking(false);
                Transform.TweenRotation(Quaternion.Identity, TurnBackTime);
            });
    }

    private void TurnTowards(Vector3 destination)
    {
        // Points away from the destination, because characters face -z: for a walk towards -z this
        // is +z, which leaves them unturned.
        var behind = (Transform.Position - destination).Normalized();
        // At the destination itself there is no direction to look in, and the rotation is left
        // alone.
        if (behind != Vector3.Zero)
            Transform.Rotation = Rotations.Lerp(Transform.Rotation, Rotations.Look(behind, Vector3.UnitY), TurnRate * Time.Delta);
    }
}
