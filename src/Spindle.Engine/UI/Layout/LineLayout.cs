namespace Spindle.Engine;

/// <summary>Lines its children up from left to right, or from the top down. Each keeps its own size.</summary>
public sealed class LineLayout : UiLayout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    internal override void BeginLayout()
    {
        var rect = Rect();
        var room = (FitsWidth ? rect.WidthLimit : rect.Width) - Padding.Size.X;
        if (!IsVertical)
        {
            room = ShareOfRow(room);
        }

        for (var i = 0; i < rect.Children.Count; i++)
        {
            Item(i)?.WidthLimit = MathF.Max(room, 0);
        }
    }

    internal override void EndLayout()
    {
        var box = Accommodate(ContentSize());
        var cursor = IsVertical ? box.Max.Y : box.X;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Item(i) is not { } item)
            {
                continue;
            }

            var aligned = box.Min + (box.Size - item.Size) * Alignment;
            item.PlaceInSlot(IsVertical ? new Vector2(aligned.X, cursor - item.Height) : new Vector2(cursor, aligned.Y));
            cursor += IsVertical ? -(item.Height + Spacing) : item.Width + Spacing;
        }
    }

    private Vector2 ContentSize()
    {
        var (sum, largest, count) = (Vector2.Zero, Vector2.Zero, 0);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Item(i) is { } item)
            {
                (sum, largest, count) = (sum + item.Size, Vector2.Max(largest, item.Size), count + 1);
            }
        }

        var gaps = Math.Max(count - 1, 0) * Spacing;
        return IsVertical ? new Vector2(largest.X, sum.Y + gaps) : new Vector2(sum.X + gaps, largest.Y);
    }

    /// <summary>
    /// The width that each self-sizing child of a row may take: an even share of what the others leave,
    /// where one that needs less than its share leaves the rest too.
    /// </summary>
    private float ShareOfRow(float room)
    {
        var (flexible, widest, narrowerOnes) = (0, 0f, 0f);
        room += Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Item(i) is not { } item)
            {
                continue;
            }

            room -= Spacing;
            if (item.Object.Get<UiText>() is { FitsWidth: true } || item.Object.Get<UiLayout>() is { FitsWidth: true })
            {
                flexible++;
                narrowerOnes += MathF.Min(widest, item.Width);
                widest = MathF.Max(widest, item.Width);
            }
            else
            {
                room -= item.Width;
            }
        }

        return flexible == 0 ? room : MathF.Max(room / flexible, room - narrowerOnes);
    }
}
