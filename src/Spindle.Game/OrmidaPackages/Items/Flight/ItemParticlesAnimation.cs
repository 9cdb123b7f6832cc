/*
 * Moves and scales one icon through the two halves of a flight. The animator calls SetUp, then
 * StartAppearing, then StartGrouping; both starts run Move with different settings and report
 * through onDone. The ItemAnimation is shared by all icons of the flight, while the positions
 * belong to this icon.
 */
using System.Globalization;
using Curve = OrmidaPackages.Tech.RewardAnimationScriptable.Curve;

namespace OrmidaPackages.Tech.Items;

/// <summary>One pooled icon of an item flight.</summary>
public sealed class ItemParticlesAnimation : Component
{
    public required UiImage image;
    public bool isUsed;
    public Vector3 fromPosition;
    public Vector3 toPosition;

    /// <summary>The flight that the icon is in, or was in last.</summary>
    public ItemAnimation itemAnimationData { get; private set; } = null!;

    /// <summary>
    /// Usable only after SetUp, as there is no flight before it.
    /// </summary>
    private ItemAnimationData Data => itemAnimationData.animationData;

    public void SetUp(ItemAnimation flight)
    {
        itemAnimationData = flight;
        image.Sprite = flight.sprite;
        image.Color = flight.color;
        Object.Name = flight.itemId.ToString(CultureInfo.InvariantCulture);
        isUsed = true;
    }

    public void StartAppearing(Vector3 place, Action<ItemParticlesAnimation> onDone) =>
        Run(Move(place, Data.delayAppearing, Data.speedAppearing, Data.scaleAppearing,
            Data.startScaleAppearing, Data.endScaleAppearing, onDone));

    /// <summary>
    /// Scaling starts from the size at which the burst ended, so the icon does not jump between the
    /// halves.
    /// </summary>
    public void StartGrouping(Vector3 place, Action<ItemParticlesAnimation> onDone) =>
        Run(Move(place, Data.delayGrouping, Data.speedGrouping, Data.scaleGrouping,
            Data.endScaleAppearing, Data.endScaleGrouping, onDone));

    /// <summary>
    /// With zero seconds the loop is skipped and the icon goes straight to its end state. A curve
    /// that is not in use leaves the position alone, or the scale at fromScale.
    /// </summary>
    private IEnumerator<Wait> Move(Vector3 place, float seconds, Curve speed, Curve scale,
        Vector3 fromScale, Vector3 toScale, Action<ItemParticlesAnimation> onDone)
    {
        fromPosition = Transform.Position;
        toPosition = place;
        Transform.LocalScale = fromScale;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            if (speed.useCurve)
                Transform.Position = speed.Evaluate(fromPosition, toPosition, elapsed / seconds);
            if (scale.useCurve)
                Transform.LocalScale = scale.Evaluate(fromScale, toScale, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        // The loop stops before its share reaches 1, so the exact end is set here.
        if (speed.useCurve)
            Transform.Position = fromPosition = toPosition;
        if (scale.useCurve)
            Transform.LocalScale = toScale;
        // This has to come last, because the callback may reset the icon's scale and return it to
        // the pool.
        onDone(this);
    }
}
